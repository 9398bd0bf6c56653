/*
 * Builds the menu's wallpaper with three clouds over it, each drifting left on its own endless
 * loop.
 */
namespace Craterfall.Content;

/// <summary>The sunrise behind every page of the menu.</summary>
static class MenuBackdrop
{
    const float SkyEdge = 950;

    /// <summary>The top of the hill, where a stickman can stand.</summary>
    public static readonly Vector2 Hilltop = new(-330, -208);

    public static Node Create() => new Node("Backdrop").With(
        new Wallpaper(Art.Get("menu/backdrop")),
        Cloud(x: -520, y: 240, scale: 1.1f, secondsToCross: 190),
        Cloud(x: -40, y: 285, scale: 0.7f, secondsToCross: 280),
        Cloud(x: 530, y: 200, scale: 1.25f, secondsToCross: 160));

    static Sprite Cloud(float x, float y, float scale, float secondsToCross)
    {
        // The part of the loop spent reaching the left edge: at x = -520 it is 430 / 1900, about
        // 0.23. Two keys at that moment then jump the cloud to the right edge, and it is back at x
        // when the loop ends, at an even speed throughout.
        var leavesAt = (x + SkyEdge) / (2 * SkyEdge);
        var drift = new Clip(secondsToCross, loops: true)
        {
            Track.X(Track.Self, (0, x), (leavesAt, -SkyEdge, Ease.Linear), (leavesAt, SkyEdge), (1, x, Ease.Linear)),
        };
        return new Sprite(Art.Get("menu/cloud")) { Opacity = 0.55f }.At(x, y).Scaled(scale).Playing(drift);
    }
}
