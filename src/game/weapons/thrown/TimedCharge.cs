namespace Craterfall.Game;

/// <summary>A projectile with a fuse, whose remaining seconds show beside it.</summary>
public abstract class TimedCharge : Projectile
{
    static readonly Vector2 CountdownOffset = new(-50, 70);

    Label? countdown;

    public required Template<Label> CountdownPrefab { get; init; }

    protected void ShowCountdown(string time)
    {
        if (countdown is null)
        {
            countdown = StickmansControl.StickmansZone.Spawn(CountdownPrefab, Node.Position + CountdownOffset);
            countdown.Name = "txtBeforeExplode";
        }

        countdown.Text = time;
    }

    protected override void OnLateFrame() => countdown?.Position = Node.Position + CountdownOffset;

    protected override void OnDeactivate()
    {
        countdown?.Destroy();
        countdown = null;
    }
}
