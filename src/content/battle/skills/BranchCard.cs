/*
 * Builds the card for one branch and loads that branch's pictures and colours. The mode selects a
 * look, whose art name leads to the ability icons and the emblem, and whose colour tints the card.
 * The skill tree screen also takes Icons and NameColors from here for its manager, so they serve
 * the tree as well as the card.
 */
using static Craterfall.Game.SkillTreeManager;

namespace Craterfall.Content;

/// <summary>The button that opens a branch: its emblem, its name and a glimpse of where it leads.</summary>
sealed class BranchCard
{
    const float Width = 370;
    const float Height = 480;
    const float Radius = 32;

    /// <summary>
    /// Indexed by the numeric value of SkillTreeMode, so the order must follow that enum.
    /// </summary>
    static readonly (string Art, Color Color)[] Looks =
    [
        ("destroyer", Color.Hex(0xcf4c56)),
        ("dodger", Palette.TeamB),
        ("chemist", Color.Hex(0x8a63d8)),
    ];

    public BranchCard(SkillTreeMode mode)
    {
        var (art, color) = Looks[(int)mode];
        Icons = [.. Enumerable.Range(0, Ability.Count).Select(index => Art.Get($"abilities/{art}-{index}"))];
        // One colour for each of five levels, from pale to strong: the share of cream falls from
        // 0.7 at level 0 to 0.22 at level 4.
        NameColors = [.. Enumerable.Range(0, 5).Select(level => color.Toward(Palette.Cream, 0.7f - 0.12f * level))];

        // Takes the icons with the highest indices. As many columns as icons keeps them in one
        // row, 10 units apart.
        List<Sprite> glimpse = [.. Icons.TakeLast(Ability.Lines + 1).Select(icon => new Sprite(icon).Sized(74, 74))];
        var face = Ui.Patch(Width, Height, Palette.Tile, Radius);
        face.Outline = new Outline(color, 4);
        face.Lip = (Palette.Ink, 10);
        face.With(
            Ui.Patch(Width - 28, 282, Palette.Shade(color).Toward(Palette.Panel, 0.35f), radius: 22).At(0, 85).With(
                Ui.Icon("treasure/rays", 276, color.Toward(Color.White, 0.4f).Faded(0.7f)).Playing(Motions.Spin(40)),
                Ui.Icon($"abilities/{art}-emblem", 228)),
            Name.At(0, -98),
            Placement.Grid(glimpse, glimpse.Count, stepX: 84).At(0, -180));

        Lock = Ui.Patch(Width + 4, Height + 4, Palette.Ink.Faded(0.72f), Radius).Hidden().With(
            Ui.Icon("ui/lock", 116, Palette.Cream).At(0, 120),
            Ui.Patch(250, 58, Palette.Amber).At(0, 16).With(LockText));
        Button = new Button($"Branch{(int)mode}") { Size = face.Size, DimsWhenDisabled = false }.With(face, Lock);
    }

    public Button Button { get; }
    public Label Name { get; } = Ui.Text(44).Sized(Width - 40, 54);
    public Node Lock { get; }
    public Label LockText { get; } = Ui.Text(30, Palette.Ink).Sized(220, 36);
    public IReadOnlyList<Picture> Icons { get; }
    public IReadOnlyList<Color> NameColors { get; }
}
