namespace Craterfall.Content;

/// <summary>An avatar on a disc of its side's colour.</summary>
sealed class Portrait : Panel
{
    public Portrait(float diameter, Color color)
    {
        (Size, Radius, Color) = (new Vector2(diameter), Round, color);
        Lip = (Palette.Ink.Faded(0.35f), diameter / 28);
        Avatar = AddChild(new Sprite { Size = Size * 0.9f });
    }

    public Sprite Avatar { get; }
}
