namespace Craterfall.Platform;

/// <summary>Shows a writable texture, stretched over its size.</summary>
public sealed class TextureSprite : Graphic
{
    public TextureSprite(string name = "") : base(name) => Add(new Unloader(this));

    public Texture? Texture { get; set; }

    internal override void Draw(Painter painter) => Texture?.Draw(painter, Painter.Centred(Size), Color);

    sealed class Unloader(TextureSprite sprite) : Component
    {
        protected override void OnDestroy() => sprite.Texture?.Unload();
    }
}
