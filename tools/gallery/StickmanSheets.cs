/*
 * Lays out still figures in grids and saves them page by page. A kit pairs what the stickman holds
 * with a pack of clips, which it splits into moving about and using the thing. Strip and Aiming
 * choose the clip, the moment and the pose, and both build their cells through Still, which
 * freezes a figure at that moment. Save then cuts the sequence of cells into pages and shows each
 * in a player of its own. The sheets rely on the order of clips in a pack and of things in a kit.
 */
using static Craterfall.Content.StickmanClips;

namespace Craterfall.Tools;

/// <summary>The stickman's clips as strips of frames, and his weapons at several aims, facing either way.</summary>
static class StickmanSheets
{
    const int Columns = 12;
    const int RowsToAPage = 6;
    /// <summary>
    /// Two clips share a row of twelve, while the unarmed moves take a whole row each.
    /// </summary>
    const int FramesToAClip = 6;

    static readonly Vector2 Cell = new(160, 180);
    static readonly Color Sky = Color.Hex(0xf3c3b0);
    /// <summary>
    /// Six aims facing right and six facing left fill exactly one row for each aimed kit.
    /// </summary>
    static readonly float[] Aims = [-85, -45, 0, 30, 60, 85];

    /// <summary>What he holds and the clips that go with it; a full pack's first five only get him about.</summary>
    sealed record Kit(string Name, Func<StickmanFigure, Node[]> Held, Clip[] Pack, bool Aimed = false)
    {
        /// <summary>
        /// A pack of seven splits into five moves and two uses. A pack with fewer than five has no
        /// moves, so all its clips count as uses.
        /// </summary>
        const int GettingAbout = 5;

        public Clip[] Moves => Pack.Length < GettingAbout ? [] : Pack[..GettingAbout];
        public Clip[] Uses => Pack[Moves.Length..];
    }

    static readonly Kit Unarmed = new("unarmed", _ => [], StandartAnimPack);

    static readonly Kit[] Kits =
    [
        new("bazooka", figure => [figure.BazukaGO], BazukaAnimPack, Aimed: true),
        new("cannon", figure => [figure.CannonGO], CannonAnimPack, Aimed: true),
        new("pistol", figure => [figure.DeagleGO], DesertEagleAnimPack, Aimed: true),
        new("launcher", figure => [figure.RocketLauncher], RocketLauncherAnimPack, Aimed: true),
        new("minigun", figure => [figure.MinigunGO], MinigunAnimPack, Aimed: true),
        new("revolver", figure => [figure.PinkRevolverGO], PinkRevolverAnimPack, Aimed: true),
        new("rifle", figure => [figure.SniperRifleGO], SniperRifleAnimPack, Aimed: true),
        new("grenade", figure => [figure.GrenadeGO], GrenadeAnimPack, Aimed: true),
        new("dynamite", figure => [figure.DynamiteGO, figure.DynamiteLightGO], DynamiteAnimPack, Aimed: true),
        new("axe", figure => [figure.AxeGO], AxeAnimPack, Aimed: true),
        new("kunai", figure => [figure.KunaiGO], KunaiAnimPack, Aimed: true),
        new("katana", figure => [figure.KatanaGO], KatanaAnimPack, Aimed: true),
        new("hammer", figure => [figure.HammerGO], HammerAnimPack),
        new("poison", figure => [figure.PoisonGO], PoisonAnimPack),
        new("phone", figure => [figure.TelephoneGO], AFKAnimPack),
        new("stimulants", figure => [figure.Stimulator], [.. StimulatorAnimPack, .. AdrenalineAnimPack]),
        new("remote", figure => [figure.PultGO], [PultUseAnim]),
        new("C4", figure => [figure.C4GO], C4AnimPack),
        new("jetpack", figure => [figure.JackpackGO, figure.JackpackFireGO], JackpackAnimPack),
        new("big jump", _ => [], BigJumpAnimPack),
        new("shield", figure => [figure.ShildGO, figure.SmallHammerGO], [ShildGOAppear]),
        new("stunned", figure => [figure.PoisonedGO], [StickmanStunned]),
        new("parachute", figure => [figure.ParachuteBackpackGO, figure.ParachuteGO], ParachuteAnimPack),
    ];

    public static void Write(Gallery gallery)
    {
        Save(gallery, "moves", Unarmed.Moves.SelectMany(clip => Strip(Unarmed, clip, Columns)));
        Save(gallery, "uses", Kits.SelectMany(kit => kit.Uses.SelectMany(clip => Strip(kit, clip, FramesToAClip))));
        // The first move is skipped, and kits without moves add nothing.
        Save(gallery, "carrying", Kits.SelectMany(kit => kit.Moves.Skip(1).Select(clip => Still(kit, clip, 0.3f, kit.Name))));
        Save(gallery, "aims", Kits.Where(kit => kit.Aimed).SelectMany(kit => Aiming(kit, 1).Concat(Aiming(kit, -1))));
    }

    /// <summary>
    /// The last frame falls on the clip's end: six frames give shares 0, 0.2 and so on up to 1. A
    /// single frame would divide by zero. Only the first is captioned, with the clip's index in its
    /// pack.
    /// </summary>
    static IEnumerable<Node> Strip(Kit kit, Clip clip, int frames) => Enumerable.Range(0, frames).Select(frame =>
        Still(kit, clip, frame / (frames - 1f), frame == 0 ? $"{kit.Name} {Array.IndexOf(kit.Pack, clip)}" : ""));

    static IEnumerable<Node> Aiming(Kit kit, int facing) => Aims.Select(aim =>
    {
        // The rifle is raised by its first use clip, the others by their first move, each held at
        // its end. An aimed kit therefore needs a full pack, and the rifle's needs a sixth clip.
        var raised = kit.Pack == SniperRifleAnimPack ? kit.Uses[0] : kit.Moves[0];
        return Still(kit, raised, 1, $"{kit.Name} {aim}°", figure =>
        {
            figure.LocalScale = new Vector2(facing, 1);
            // Only the first thing held is tried as a gun, so its place in the kit matters;
            // otherwise the figure's own rotating part is turned. The angle changes sign with the
            // facing: 30 becomes -30 when mirrored.
            var aimed = kit.Held(figure)[0] as Gun ?? figure.MainToRotate;
            (aimed.Active, aimed.Angle, figure.MainTrajectory.Active) = (true, aim * facing, false);
        });
    });

    static Node Still(Kit kit, Clip clip, float share, string caption, Action<StickmanFigure>? setUp = null)
    {
        var figure = new StickmanFigure { ScarfColor = Palette.TeamA };
        foreach (var thing in kit.Held(figure))
            thing.Active = true;
        // Runs after the held things are switched on, so a pose can override them.
        setUp?.Invoke(figure);
        figure.Add(new Freeze(clip, share));
        return new Node().With(
            new Panel { Color = Palette.Green }.Sized(Cell.X, 4).At(0, -StickmanFigure.Height / 2 - 2),
            Ui.Text(16, Palette.Ink, text: caption).Sized(Cell.X, 20).At(0, -72),
            figure);
    }

    static void Save(Gallery gallery, string name, IEnumerable<Node> stills)
    {
        // A page holds 12 × 6 = 72 cells, and the camera's half height of 6 × 180 / 2 = 540 fits
        // the six rows. Pages are numbered from 1.
        foreach (var (page, cells) in stills.Chunk(Columns * RowsToAPage).Index())
        {
            using var player = Player.Showing(() => Placement.Grid(cells, Columns, Cell.X, Cell.Y));
            (player.Scene.Camera.Background, player.Scene.Camera.HalfHeight) = (Sky, RowsToAPage * Cell.Y / 2);
            player.Wait(0.5f);
            gallery.Save(player, $"{name}-{page + 1}");
        }
    }

    /// <summary>Holds its node at one moment of a clip.</summary>
    sealed class Freeze(Clip clip, float share) : Component
    {
        /// <summary>
        /// Speed 0 keeps the clip where Seek puts it, however long the player runs: a share of 0.3
        /// in a two-second clip is 0.6 seconds in.
        /// </summary>
        protected override void OnStart() => Node.Add(new Animator()).Play(clip, speed: 0).Seek(share * clip.Length);
    }
}
