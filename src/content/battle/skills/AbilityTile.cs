/*
 * Builds an ability's button, places it in the tree and defines the clips that animate its state.
 * The constructor takes column, row and size from the ability's index; Tree then lays the finished
 * buttons over the links. The tile does not track whether it is bought: the skill tree's manager
 * receives the parts and the clips. Lock's children carry the names that the lock clips look for.
 */
namespace Craterfall.Content;

/// <summary>One ability in the tree: dark while locked, ringed while on offer, and in full colour once bought.</summary>
sealed class AbilityTile
{
    const string Veil = "Veil";
    const string Padlock = "Padlock";
    const string Offer = "Offer";
    const float ColumnStep = 275;
    const float RowStep = 186;
    const float LinkWidth = 10;

    /// <summary>
    /// The lock clips hand over to one another: LockHalfDisappear leaves the veil at 0.4, where
    /// LockDisappear takes it up. The offer does not fade out, since LockDisappear starts it at 0.
    /// </summary>
    public static readonly Clip LockAppear = LockClip(0.15f, veil: (1, 1), padlock: (1, 1), offer: (0, 0));
    public static readonly Clip LockHalfDisappear = LockClip(0.3f, veil: (1, 0.4f), padlock: (1, 0), offer: (0, 1));
    public static readonly Clip LockDisappear = LockClip(0.3f, veil: (0.4f, 0), padlock: (0, 0), offer: (0, 0));

    /// <summary>
    /// Opacity ends at the 0.6 it began with, so the loop has no jump. The single scale key
    /// restores the size, which Filled leaves at 1.6.
    /// </summary>
    public static readonly Clip Filling = new(0.5f, loops: true)
    {
        Track.Opacity(Track.Self, (0, 0.6f), (0.5f, 0.8f), (1, 0.6f)),
        Track.Scale(Track.Self, (0, 1)),
    };

    public static readonly Clip Filled = new(0.4f)
    {
        Track.Opacity(Track.Self, (0, 1), (1, 0, Ease.Out)),
        Track.Scale(Track.Self, (0, 1), (1, 1.6f, Ease.Out)),
    };

    public AbilityTile(int index)
    {
        var line = Ability.LineOf(index);
        var side = line is null ? 164f : 122f;
        var radius = side * 0.2f;
        var rim = Ui.Patch(side + 12, side + 12, Color.Clear, radius + 6);
        rim.Outline = new Outline(Palette.Lime, 5);

        Icon = new Sprite().Sized(side, side);
        Fill = Ui.Patch(side - 4, side - 4, Palette.Lime, radius).Hidden();
        Fill.FillOrigin = FillOrigin.Bottom;
        Lock = new Node().Hidden().With(
            Ui.Patch(side, side, Palette.Ink.Faded(0.74f), radius).Named(Veil),
            Ui.Icon("ui/lock", side * 0.38f, Palette.Lilac).Named(Padlock).At(0, 4),
            new Node(Offer).With(
                rim,
                Ui.Patch(40, 40, Palette.Green).At(side / 2, side / 2).Playing(Motions.Pulse).With(Ui.Icon("ui/plus", 26))));

        var tag = Ui.Plate(98, 30, opacity: 1).At(0, -side / 2 - 2).With(Price);
        // Icon must have its size by now, as the button copies it.
        Button = new Button($"Ability{index}") { Size = Icon.Size, DimsWhenDisabled = false }
            .At((Ability.LevelOf(index) - 2) * ColumnStep, line is { } row ? (1 - (int)row) * RowStep : 0)
            .With(Icon, Lock, Fill, tag, Name.At(0, -side / 2 - 40));
    }

    public Button Button { get; }
    public Sprite Icon { get; }
    public Node Lock { get; }
    public Graphic Fill { get; }
    public Label Name { get; } = Ui.Text(24).Sized(226, 30);
    public Label Price { get; } = Ui.Text(19, Palette.Amber).Sized(84, 22);

    /// <summary>The tiles, over the links that fan out from the starter and meet again at the ultimate.</summary>
    public static Node Tree(IEnumerable<AbilityTile> tiles)
    {
        // The fork's long sides run at y 186 and -186, through the outer rows, and its short sides
        // at about x -399 and 399, between columns. The bar drawn over it joins the centres of
        // levels 0 and 4, from -550 to 550.
        var fork = Ui.Patch(2.9f * ColumnStep, 2 * RowStep, Color.Clear, radius: 36);
        fork.Outline = new Outline(Palette.Violet, LinkWidth);
        return new Node().With(fork, Ui.Patch(4 * ColumnStep, LinkWidth, Palette.Violet)).With(tiles.Select(tile => tile.Button));
    }

    /// <summary>
    /// The padlock's scale is 2 minus its opacity: normal size when opaque, double when gone, so it
    /// grows as it fades.
    /// </summary>
    static Clip LockClip(
        float seconds, (float From, float To) veil, (float From, float To) padlock, (float From, float To) offer) =>
        new(seconds)
        {
            Track.Opacity(Veil, (0, veil.From), (1, veil.To)),
            Track.Opacity(Padlock, (0, padlock.From), (1, padlock.To)),
            Track.Scale(Padlock, (0, 2 - padlock.From), (1, 2 - padlock.To)),
            Track.Opacity(Offer, (0, offer.From), (1, offer.To)),
        };
}
