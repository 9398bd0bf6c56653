/*
 * Builds the basic deeds of mouse and keyboard as lazy sequences: each yielded number is how many
 * frames to wait before the next step, and input is given only as Act advances the sequence.
 * Clicks and drags share one press, move and release routine, and a control that cannot be pressed
 * gives an empty deed.
 */
namespace Craterfall.Tools;

public sealed partial class RandomPlayer
{
    const int DragSteps = 4;

    /// <summary>
    /// Pick draws evenly, so listing Space twice gives it two chances in seven.
    /// </summary>
    static readonly Key[] Keys = [Key.A, Key.D, Key.W, Key.Q, Key.Space, Key.Space, Key.Enter];

    /// <summary>Decides on each deed only when the one before it is done.</summary>
    static IEnumerable<int> InTurn(params Func<IEnumerable<int>>[] deeds) => deeds.SelectMany(deed => deed());

    IEnumerable<int> Hold(Key key, int frames)
    {
        Input.Press(key);
        yield return frames;
        Input.Release(key);
        yield return 1;
    }

    /// <summary>
    /// Both the check and the position are read when this is called, not when the result is
    /// enumerated, so a click that depends on an earlier deed must be built late, as through
    /// InTurn.
    /// </summary>
    IEnumerable<int> Click(Control control, int frames = 1) =>
        player.CanPress(control) ? Drag(control.ScreenPosition, control.ScreenPosition, frames) : [];

    IEnumerable<int> Drag(Control control, Vector2 to, int frames = 1) =>
        player.CanPress(control) ? Drag(control.ScreenPosition, to, frames) : [];

    IEnumerable<int> Drag(Vector2 from, Vector2 to, int frames = 1)
    {
        // Whatever else it does, it stays in the match.
        if (Control.At(player.Scene, from) == game.PauseButtons.ToMenu)
            yield break;

        Input.Press(from);
        // Moves in quarters of the way, one frame apart; a click has equal ends and skips the
        // loop.
        for (var step = 1; step <= DragSteps && from != to; step++)
        {
            yield return 1;
            Input.Move(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        yield return frames;
        Input.Release();
        yield return 1;
    }

    IEnumerable<int> Zoom()
    {
        Input.Scroll(chance.Next(-5, 6));
        yield return 1;
    }

    /// <summary>The key comes up only when it is next used, which may be in another turn.</summary>
    IEnumerable<int> LeaveDown(Key key)
    {
        Input.Press(key);
        yield return Frames(1, 150);
    }

    IEnumerable<int> Mash()
    {
        // Stops once the pause panel is up, so that NextDeed can press Back.
        for (var presses = Frames(4, 25); presses > 0 && !game.PanelPauseGOs.Panel.Active; presses--)
        {
            if (Sometimes(0.55))
                Input.Press(Pick(Keys));
            else
                Input.Release(Pick(Keys));
            yield return Frames(1, 4);
        }

        // Presses and releases were drawn at random, so any key may still be down here.
        foreach (var key in Keys)
            Input.Release(key);
    }

    IEnumerable<int> ClickAnything() =>
        Pressable(player.Scene.Root.Subtree().OfType<Button>()) is [_, ..] buttons ? Click(Pick(buttons), Frames(1, 30)) : [];

    List<Button> Pressable(IEnumerable<Button> buttons) => [.. buttons.Where(player.CanPress)];
}
