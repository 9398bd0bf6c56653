namespace Craterfall.Platform;

/// <summary>A control that shows its state: it swells under the mouse, sinks when pressed and dims when disabled.</summary>
public class Button : Control
{
    const float SettleRate = 0.35f;

    public Button(string name = "") : base(name) => Add(new Ticker(Settle, whilePaused: true));

    /// <summary>False where something else, such as a lock over it, already says that the button is off.</summary>
    public bool DimsWhenDisabled { get; init; } = true;

    /// <summary>Drawn scale only: the area that takes fingers stays as it is.</summary>
    internal float Swell { get; private set; } = 1;

    internal Color Shade =>
        !Interactable && DimsWhenDisabled ? new Color(0.58f, 0.56f, 0.64f, 0.85f)
        : IsHeld ? new Color(0.88f, 0.88f, 0.88f)
        : Color.White;

    void Settle()
    {
        // A wide button changes by about as many pixels as a small one.
        var reach = MathF.Min(0.06f, 9 / MathF.Max(Size.X, 1));
        var goal = !Interactable ? 1 : IsHeld ? 1 - reach : IsHovered ? 1 + reach : 1;
        Swell = MathF.Abs(goal - Swell) < 0.001f ? goal : float.Lerp(Swell, goal, SettleRate);
    }
}
