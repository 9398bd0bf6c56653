namespace Craterfall.Content;

/// <summary>A head that looks to the right, with a place for a hat. Its origin is its centre.</summary>
public sealed class StickmanHead : Node
{
    readonly Sprite eyes = StickmanParts.Drawn("Eyes", "figure/eyes").At(0, 1);

    public StickmanHead() : base("Head") => Children = [StickmanParts.Drawn("Skull", "figure/head"), eyes, Hat];

    /// <summary>Has no picture until he is given a hat.</summary>
    public Sprite Hat { get; } = new(name: "HeadAcs");

    /// <summary>From 0, wide open, to 1, shut to slits.</summary>
    public float Squint
    {
        get;
        set
        {
            field = value;
            eyes.LocalScale = new Vector2(1, float.Lerp(1, 0.15f, value));
        }
    }
}
