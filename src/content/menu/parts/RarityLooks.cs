namespace Craterfall.Content;

/// <summary>The colours of the rarities, from common to event.</summary>
static class RarityLooks
{
    public static readonly Color Purple = Color.Hex(0xb46cf5);

    public static readonly Color[] Bright =
        [Color.Hex(0x93a4c8), Palette.TeamB, Purple, Palette.Amber, Color.Hex(0x2fd0ae), Palette.TeamA];

    public static readonly Color[] Dark = [.. Bright.Select(color => color.Toward(Palette.Panel, 0.62f))];
}
