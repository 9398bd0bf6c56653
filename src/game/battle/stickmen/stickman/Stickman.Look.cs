namespace Craterfall.Game;

public sealed partial class Stickman
{
    /// <summary>Head, body, left arm and hand, right arm and hand, left leg and foot, right leg and foot.</summary>
    public required IReadOnlyList<Node> StickmanBodyParts { get; init; }

    public required Node RightArm { get; init; }
    public required Node LeftArm { get; init; }

    /// <summary>He drowns when this goes under, and a sniper's hit above it is a head shot.</summary>
    public required Node WaterPoint { get; init; }

    public required Sprite HeadAcs { get; init; }
    public required NamePlate NamePlate { get; init; }

    /// <summary>Gives the figure its team's colour.</summary>
    public required Action<Color> Tint { get; init; }

    /// <summary>He faces left.</summary>
    public bool Flip { get; private set; }

    public InventoryManager.ItemType Hat { get; private set; }

    public Color TeamColor => GameManager.ColorOf(StickmanTeam);

    public void FlipLeft() => FlipFunc(left: true);

    public void FlipRight() => FlipFunc(left: false);

    public void FlipFunc(bool left)
    {
        Flip = left;
        Node.LocalScale = Facing(Node.LocalScale);
        ScaleTexts(NamePlate.LocalScale);
    }

    /// <summary>The plate is mirrored along with him, which keeps it readable.</summary>
    public void ScaleTexts(Vector2 scale) => NamePlate.LocalScale = Facing(scale);

    public int GetStickmanTeamInInt() =>
        StickmanTeam == GameManager.YourTeam ? EquipementManager.Own : EquipementManager.Opponent;

    public void SetWear() => SetWearForHead(GetStickmanTeamInInt());

    public void SetWearForHead(int team)
    {
        Hat = EquipementManager.HeadItemType[team];
        HeadAcs.Wear(Hat);
    }

    Vector2 Facing(Vector2 scale) => scale with { X = float.CopySign(scale.X, Flip ? -1 : 1) };
}
