namespace Craterfall.Game;

/// <summary>An image that shows only outside its parent mask, so the mask cuts a hole in it.</summary>
public sealed class MaskCutout(string name = "") : Panel(name)
{
    protected override StencilTest StencilTest => StencilTest.NotEqual;
}
