/*
 * Shows a slider between the shortest and longest fuse with a label for the seconds, on a plate
 * that starts hidden.
 */
namespace Craterfall.Content;

/// <summary>Sets the seconds that a grenade, a stick of dynamite or a charge waits.</summary>
sealed class FusePanel
{
    const float Track = 152;

    public FusePanel()
    {
        // Counts both ends: a range from 1 to 5 would give 5 stops with 4 gaps, spaced 152 / 4 =
        // 38 apart. The two limits must differ, or the spacing would divide by zero.
        const int Stops = WeaponScript.LongestFuse - WeaponScript.ShortestFuse + 1;
        var notches = Enumerable.Range(0, Stops).Select(_ => Ui.Patch(6, 6, Palette.Lilac));
        Slider.AddChild(Placement.Grid([.. notches], Stops, Track / (Stops - 1))).SiblingIndex = 1;
        Plate = Ui.Plate(316, 68).At(306, -368).Hidden()
            .With(Ui.Icon("ui/stopwatch", 38, Palette.Cream).At(-124, 1), Seconds, Slider);
    }

    public Node Plate { get; }
    public Slider Slider { get; } = Ui.Slider(Track, WeaponScript.ShortestFuse, WeaponScript.LongestFuse).At(44, 0);
    public Label Seconds { get; } = Ui.Text(38, Palette.Amber).At(-82, 0);
}
