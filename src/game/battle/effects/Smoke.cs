namespace Craterfall.Game;

/// <summary>A puff that swells, hangs rocking for its life, and shrinks away. One with no life fades as it swells.</summary>
public sealed class Smoke : Component
{
    const float Step = 0.05f;
    const float LeastAngle = 305;
    const float GreatestAngle = 350;

    float rocking = 0.5f;

    public required Sprite Sprite { get; init; }

    /// <summary>The scale that it swells to.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>In frames.</summary>
    public int Life { get; set; }

    /// <summary>The growth in a frame of a puff with no life.</summary>
    public float Speed { get; set; } = Step;

    protected override void OnStart()
    {
        (Node.LocalScale, Node.Opacity, Node.LocalAngle) = (Vector2.Zero, 0, LeastAngle);
        Run(Life > 0 ? Hang() : Pass());
    }

    IEnumerable<Wait> Hang()
    {
        for (var size = 0f; size < Radius; size += Step)
            yield return Show(size, opacity: size / Radius);

        for (; Life > 0; Life--)
        {
            Rock();
            yield return Show(Radius, opacity: 1);
        }

        for (var size = Radius; size > 0; size -= Step)
            yield return Show(size, opacity: size / Radius);
        Node.Destroy();
    }

    IEnumerable<Wait> Pass()
    {
        for (var size = 0f; size < Radius; size += Speed)
            yield return Show(size, opacity: 1 - MathF.Abs(2 * size / Radius - 1));
        Node.Destroy();
    }

    Wait Show(float size, float opacity)
    {
        (Node.LocalScale, Node.Opacity) = (new Vector2(size), opacity);
        return Wait.NextFrame;
    }

    void Rock()
    {
        Node.LocalAngle += rocking;
        if (Node.LocalAngle is <= LeastAngle or >= GreatestAngle)
            rocking = -rocking;
        Log.Write($"{Node.LocalAngle}");
    }
}
