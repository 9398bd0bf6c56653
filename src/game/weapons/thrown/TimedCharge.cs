namespace Craterfall.Game;

/// <summary>A projectile with a fuse, whose remaining seconds show beside it.</summary>
public abstract class TimedCharge : Projectile
{
    static readonly Vector2 CountdownOffset = new(-50, 70);

    Label? TimeBeforeExplodetxt;

    public required Template<Label> CountdownPrefab { get; init; }

    protected void ShowCountdown(string time)
    {
        if (TimeBeforeExplodetxt is null)
        {
            TimeBeforeExplodetxt = StickmansControl.StickmansZone.Spawn(CountdownPrefab, Node.Position + CountdownOffset);
            TimeBeforeExplodetxt.Name = "txtBeforeExplode";
        }

        TimeBeforeExplodetxt.Text = time;
    }

    protected override void OnLateFrame() => TimeBeforeExplodetxt?.Position = Node.Position + CountdownOffset;

    protected override void OnDeactivate()
    {
        TimeBeforeExplodetxt?.Destroy();
        TimeBeforeExplodetxt = null;
    }
}
