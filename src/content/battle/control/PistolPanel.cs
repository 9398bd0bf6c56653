/*
 * Shows three cartridges beside a pistol icon and fades the spent ones. It starts inactive, and
 * Show has to be called again whenever the number of shots changes.
 */
namespace Craterfall.Content;

/// <summary>The rounds left in a pistol series.</summary>
sealed class PistolPanel : Node
{
    const int Rounds = 3;
    const float SpentOpacity = 0.18f;

    readonly Sprite[] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => Ui.Icon("ui/cartridge", 48))];

    public PistolPanel() : base(nameof(PistolPanel))
    {
        (LocalPosition, Active) = (new Vector2(0, -380), false);
        Children = [Ui.Plate(340, 72), Ui.Icon("weapons/pistol", 72).At(-117, 2), Placement.Grid(rounds, Rounds, 40), Count];
    }

    public Label Count { get; } = Ui.Text(30).At(110, 0);

    /// <summary>
    /// With 2 shots left, cartridges 0 and 1 are opaque and the last fades to 0.18; zero or less
    /// fades all three.
    /// </summary>
    public void Show(int shotsLeft)
    {
        for (var i = 0; i < Rounds; i++)
            rounds[i].Opacity = i < shotsLeft ? 1 : SpentOpacity;
    }
}
