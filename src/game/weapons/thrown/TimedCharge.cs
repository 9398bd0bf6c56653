namespace Craterfall.Game;

/// <summary>A projectile with a fuse, whose remaining seconds show beside it.</summary>
public abstract class TimedCharge : Projectile
{
    static readonly Vector2 CountdownOffset = new(-50, 70);

    /// <summary>The countdown beside it, made when it is first shown. A text is its own object here.</summary>
    Label? TimeBeforeExplode;

    public required Template<Label> CountdownPrefab { get; init; }

    /// <summary>The countdown's font, given by the launcher; the template's own when none is.</summary>
    public Font? Font { get; set; }

    /// <summary>Where the countdown goes: among the stickmen, so that it is drawn over the map, unless the launcher says.</summary>
    public Node txtSpawnZone { get => field ?? StickmansControl.StickmansZone; set; }

    Label? TimeBeforeExplodetxt => TimeBeforeExplode;

    protected void ShowCountdown(string time)
    {
        if (TimeBeforeExplode is null)
        {
            TimeBeforeExplode = txtSpawnZone.Spawn(CountdownPrefab, Node.Position + CountdownOffset);
            TimeBeforeExplode.Name = "txtBeforeExplode";
            TimeBeforeExplode.Font = Font ?? TimeBeforeExplode.Font;
        }

        TimeBeforeExplodetxt!.Text = time;
    }

    protected override void OnLateFrame() => TimeBeforeExplode?.Position = Node.Position + CountdownOffset;

    protected override void OnDeactivate()
    {
        TimeBeforeExplode?.Destroy();
        TimeBeforeExplode = null;
    }
}
