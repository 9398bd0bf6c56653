/*
 * Builds the world handles of build mode and ties them to the Deg360 that moves them. One handle
 * drags the preview, while the knob runs on a ring to turn it. The node starts hidden, and the
 * arsenal puts it beneath the weapons' node.
 */
namespace Craterfall.Content;

/// <summary>The handles by which a preview is dragged about and a girder turned.</summary>
static class Placer
{
    /// <summary>
    /// Used for the drawn rings and for CircleGlobalRadious, so the knob's path and the visible
    /// circle cannot drift apart.
    /// </summary>
    const float TurningRadius = 250;
    const float GirderRange = 700;

    public static Deg360 Create(BuildButtons buttons)
    {
        var move = new Button("MoveHandle").Sized(160, 160).With(new Sprite(Art.Get("aiming/move-handle")));
        var knob = Ui.Button(Ui.Knob(54).With(Ui.Icon("ui/turn", 38, Palette.Ink))).Named("TurnHandle");
        var turning = new Node().With(
            new Ring { Size = new Vector2(2 * TurningRadius), Thickness = 18, Color = Palette.Ink.Faded(0.35f) },
            new Ring { Size = new Vector2(2 * TurningRadius), Thickness = 10, Color = Color.White.Faded(0.8f) },
            knob);

        // The handles lie in the world, but keep their size on the screen.
        var placer = new Node("Placer").Hidden().With(move, turning);
        // Copies the overlay's scale to both handles on every tick. The rings are left out, as
        // their radius is a distance in the world. The placer must be in a scene by the time this
        // runs.
        placer.Add(new Ticker(() => move.LocalScale = knob.LocalScale = placer.Scene!.Camera.Overlay.LocalScale));
        return placer.Add(new Deg360
        {
            MoveGO = move,
            RotationGO = turning,
            Joystick = knob,
            CircleGlobalRadious = TurningRadius,
            BuildingRadious = GirderRange,
            PanelSwitchButtons = buttons.Switches,
            ButtonGoNext = buttons.Next,
            ButtonGoPrev = buttons.Previous,
            butAirStikeFlip = buttons.Flip,
            OneButtonReloadGO = buttons.Cooldown,
            OneButtonReloadImage = buttons.CooldownClock,
        });
    }
}
