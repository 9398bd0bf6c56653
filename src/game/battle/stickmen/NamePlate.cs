namespace Craterfall.Game;

/// <summary>The name, bar and hit points over a stickman or his ragdoll. It grows upwards from its origin.</summary>
public sealed class NamePlate : Node
{
    public required Label StickmanNameText { get; init; }
    public required Label StickmanHPText { get; init; }
    public required Graphic imgHPFill { get; init; }

    public static float FillFor(int hp) => hp / (float)Stickman.FullHP;

    public void Dress(string name, Color teamColor, IReadOnlyList<Font> fonts)
    {
        (StickmanNameText.Text, StickmanNameText.Font, StickmanHPText.Font) = (name, fonts[0], fonts[1]);
        StickmanNameText.Outline?.Color = teamColor;
        StickmanHPText.Outline?.Color = teamColor;
        imgHPFill.Color = teamColor;
    }

    public void ShowHP(int hp) => StickmanHPText.Text = $"{hp}";
}
