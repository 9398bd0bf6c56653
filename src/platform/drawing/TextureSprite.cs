namespace Craterfall.Platform;

/// <summary>Shows a writable texture, stretched over its size.</summary>
public sealed class TextureSprite : Graphic
{
    public TextureSprite(string name = "") : base(name) => Add(new Unloader(() => Texture?.Unload()));

    public Texture? Texture { get; set; }

    internal override void Draw(Painter painter) => Texture?.Draw(painter, Painter.Centred(Size), Color);
}
