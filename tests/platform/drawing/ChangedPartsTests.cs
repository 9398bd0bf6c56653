/*
 * Checks that redrawing only what changed gives the same bytes as drawing the whole frame. Play
 * sets up one of the named moments and hands its player to TwoWays.Watch, which compares the
 * present frame and then hooks Compare to the player's Stepped event. Compare draws the same scene
 * through two pairs of painter and canvas, one starting afresh and one building on its kept
 * bitmap, and folds the worst differences and the smallest redrawn share into properties. The test
 * reads these after Play returns, so a mismatch in an early frame still counts.
 */
using SkiaSharp;
using static Craterfall.Game.ORVManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

// Each frame is drawn twice: whole, as the canvas would with nothing kept, and into pixels that keep the frame before,
// where only what changed is drawn again. Wherever the changes miss a call, the kept pixels show a stale patch; where a
// part drawn again cuts a smoothed shape, its edge may come out a shade different.
public sealed class ChangedPartsTests
{
    const int Width = 640;
    const int Height = 360;

    public static TheoryData<string> Moments =>
        ["menu", "still battle", "still battle by the lake", "moving camera", "blast", "weapon panel"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Drawing_only_what_changed_gives_the_frames_drawn_whole(string moment)
    {
        using var twoWays = new TwoWays();
        Play(moment, twoWays);

        // The differences start at zero, so a play that hardly stepped would pass the next check
        // having compared almost nothing.
        Assert.True(twoWays.Frames > 30, $"{twoWays.Frames} frames");
        Assert.Equal((0, 0), (twoWays.MostDiffering, twoWays.LargestDifference));
        // The bound is on the smallest share, so a single frame at 0.3 or less satisfies it.
        if (moment is "menu" or "still battle" or "still battle by the lake")
            Assert.InRange(twoWays.LeastDrawn, 0, 0.3);
    }

    static void Play(string moment, TwoWays twoWays)
    {
        if (moment == "menu")
        {
            using var menu = new Player(Player.NewHost());
            menu.Wait(2);
            twoWays.Watch(menu, frames: 40);
            return;
        }

        var map = moment == "still battle by the lake" ? MapType.Tunnels : MapType.Sunrise;
        using var match = Craterfall.Tools.Play.Local(map, teamSize: 3, crates: false);
        var player = match.Player;
        switch (moment)
        {
            case "still battle by the lake":
                // The lake's face drifts and swells in every frame, and its depths move with it over half the screen.
                var lake = player.Scene.Root.FindTagged(Tags.Water);
                match.PanTo(new Vector2(match.Acting.Node.Position.X, lake.Position.Y + 100));
                player.Wait(1);
                twoWays.Watch(player, frames: 40);
                break;
            case "still battle":
                player.Wait(1);
                twoWays.Watch(player, frames: 40);
                break;
            case "moving camera":
                // Watching starts before the pan, so that the steps taken during it are compared.
                twoWays.Watch(player);
                match.PanTo(match.Enemies.MaxBy(enemy => Vector2.Distance(enemy.Node.Position, match.Acting.Node.Position))!.Node.Position);
                break;
            case "blast":
                match.Choose(WeaponType.Bazuka);
                match.Aim(-30);
                twoWays.Watch(player);
                match.Charge(40);
                // The count is zero before the shot too: without waiting for it to rise, the next
                // wait would end at once and the blast go unseen.
                player.WaitUntil(() => match.Game.CCount > 0);
                player.WaitUntil(() => match.Game.CCount == 0);
                player.Wait(0.5f);
                break;
            case "weapon panel":
                twoWays.Watch(player);
                match.Choose(WeaponType.Grenade);
                player.Wait(0.5f);
                break;
        }
    }

    sealed class TwoWays : IDisposable
    {
        readonly Painter wholePainter = new();
        readonly Painter partsPainter = new();
        readonly BandedCanvas wholeCanvas = new();
        readonly BandedCanvas partsCanvas = new();
        readonly SKBitmap whole = new(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        readonly SKBitmap kept = new(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Player? player;
        int framesLeft = int.MaxValue;

        /// <summary>
        /// Only the painter of parts is given its canvas's changes; the other pair stays the plain
        /// reference.
        /// </summary>
        public TwoWays() => partsPainter.Changes = partsCanvas.Changes;

        public int Frames { get; private set; }
        public int MostDiffering { get; private set; }
        public int LargestDifference { get; private set; }

        /// <summary>The smallest share of the screen that a frame after the first drew again.</summary>
        public double LeastDrawn { get; private set; } = 1;

        public void Watch(Player watched, int frames = int.MaxValue)
        {
            (player, framesLeft) = (watched, frames);
            // The player must be set by now, as Compare reads it. This first frame has nothing
            // kept to build on.
            Compare();
            // With a count, the loop below steps the player itself and ends because Compare lowers
            // framesLeft: 40 frames are this one and 39 steps. Without a count, the caller does
            // the stepping.
            watched.Stepped += Compare;
            while (framesLeft > 0 && frames < int.MaxValue)
                watched.Step();
        }

        public void Dispose()
        {
            if (player is not null)
                player.Stepped -= Compare;
            wholePainter.Dispose();
            partsPainter.Dispose();
            wholeCanvas.Dispose();
            partsCanvas.Dispose();
            whole.Dispose();
            kept.Dispose();
        }

        void Compare()
        {
            if (framesLeft-- <= 0)
                return;

            var scene = player!.Scene;
            var viewport = new Viewport(Width, Height);
            wholeCanvas.Draw(whole, canvas => wholePainter.Draw(scene, canvas, viewport), holdsLastFrame: false);
            var drawn = partsCanvas.Draw(kept, canvas => partsPainter.Draw(scene, canvas, viewport), holdsLastFrame: Frames > 0);
            // No list of parts counts as the whole screen, 1. One part of 320 by 180 gives 57600 /
            // 230400, or 0.25.
            if (Frames > 0)
                LeastDrawn = Math.Min(LeastDrawn, drawn?.Sum(part => (double)part.Width * part.Height) / (Width * Height) ?? 1);

            // Counts bytes, not pixels: a pixel that is off in three channels adds three.
            var (differing, largest) = (0, 0);
            ReadOnlySpan<byte> a = whole.GetPixelSpan(), b = kept.GetPixelSpan();
            for (var i = 0; i < a.Length; i++)
            {
                var difference = Math.Abs(a[i] - b[i]);
                (differing, largest) = (differing + (difference > 0 ? 1 : 0), Math.Max(largest, difference));
            }

            (MostDiffering, LargestDifference) = (Math.Max(MostDiffering, differing), Math.Max(LargestDifference, largest));
            // Raised last, since the checks above take zero to mean that no frame is kept yet.
            Frames++;
        }
    }
}
