namespace Craterfall.Content;

/// <summary>The training's script and its chat box.</summary>
/// <param name="Manager">On a node of its own, inactive until a training match begins.</param>
/// <param name="ChatBox">For the HUD, over the black bars and outside the controls that fade.</param>
public sealed record Training(TutorialManager Manager, Node ChatBox)
{
    const float Width = 880;
    const float Height = 132;
    const float PortraitSize = 148;
    const float PortraitX = -Width / 2 + 58;
    const float TextWidth = 706;
    const float TextX = 64;
    const float RestingY = -362;
    const float RaisedY = -190;
    const float Easing = 0.2f;
    const float SeeThrough = 0.3f;
    const float KnobMargin = 40;

    public static Training Create()
    {
        var portrait = new Sprite().Sized(PortraitSize, PortraitSize);
        var name = Ui.Text(22, Palette.Ink).Sized(216, 26);
        var text = Ui.Paragraph(TextWidth, 96, fontSize: 25, TextAlign.TopLeft);
        var card = Ui.Plate(Width, Height, radius: 30, opacity: 0.96f).Playing(Motions.PopIn).With(
            text.At(TextX, -6),
            Ui.Patch(244, 36, Palette.Cream).At(TextX - TextWidth / 2 + 110, Height / 2).With(name),
            portrait.At(PortraitX, 8));

        var chatBox = new Node("ChatBox").At(0, RestingY).Hidden().With(card);
        var manager = new Node("TutorialManager").Hidden().Add(new TutorialManager
        {
            TutorialPrefab = TrainingCourse.Create,
            tutorialHelpPrefab = TrainingPointer.Create,
            ChatBox = chatBox,
            ChatBoxImg = portrait,
            ChatName = name,
            ChatText = text,
            CommandosSprite = Art.Get("speakers/commander"),
            EnemyStickman1Sprite = Art.Get("speakers/lumberjack"),
            EnemyStickman2Sprite = Art.Get("speakers/bubble"),
        });
        chatBox.Add(new Ticker(() => MakeRoom(chatBox, manager.GameManager)));
        return new Training(manager, chatBox);
    }

    /// <summary>The box shares the foot of the screen with other panels, and rises while one of them is there.</summary>
    static void MakeRoom(Node chatBox, GameManager game)
    {
        var weapons = game.WeaponScript;
        var isCrowded = game.NewTurnGO.Active || game.ControlManager.DeaglePanel.Active
            || weapons.UIJackpackMain.Active || weapons.BuildingMode
            || (weapons.WeaponPanelGrenadeTimer.Active && !game.ComputerIsPlaying);
        chatBox.LocalPosition = chatBox.LocalPosition.Toward(new Vector2(0, isCrowded ? RaisedY : RestingY), Easing);

        // Aiming high puts the aim knob low, often under the box: the box then lets the knob show through.
        var overKnob = weapons.ShownAimKnob is { } knob && chatBox.Scene is { } scene && Covers(chatBox, scene.Camera.WorldToScreen(knob.Position));
        chatBox.Opacity += ((overKnob ? SeeThrough : 1) - chatBox.Opacity) * Easing;
    }

    static bool Covers(Node chatBox, Vector2 hudPoint)
    {
        var offset = Vector2.Abs(hudPoint - chatBox.LocalPosition);
        return offset.X < Width / 2 + KnobMargin && offset.Y < Height / 2 + KnobMargin;
    }
}
