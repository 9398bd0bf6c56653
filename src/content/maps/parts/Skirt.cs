namespace Craterfall.Content;

/// <summary>Carries a picture's bottom edge on down in one flat colour, which is far cheaper to draw than more picture.</summary>
static class Skirt
{
    const float Overlap = 4;

    public static Panel Below(Picture picture, float width, float depth, Color color) => new()
    {
        LocalPosition = new(0, picture.Centre.Y - picture.Size.Y / 2 + Overlap - depth / 2),
        Size = new(width, depth),
        Color = color,
    };
}
