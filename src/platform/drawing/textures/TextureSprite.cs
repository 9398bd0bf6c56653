using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>Shows a writable texture, stretched over its size. It can be neither turned nor mirrored.</summary>
public sealed class TextureSprite : Graphic
{
    public TextureSprite(string name = "") : base(name) => Add(new Unloader(() => Texture?.Unload()));

    public Texture? Texture { get; set; }

    internal override SKRect? Backing => Color.A == 1 ? Painter.Centred(Size) : null;

    internal override bool Hides(SKRect target, SKRect part) => Texture?.Hides(target, part) ?? false;

    internal override void Draw(Painter painter) =>
        Texture?.Draw(painter, painter.OnScreen(Painter.Centred(Size)), Color, SKFilterMode.Linear);
}
