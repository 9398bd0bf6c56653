namespace Craterfall.Content;

public sealed partial class StickmanFigure
{
    /// <summary>From the pivot of the aim: far enough for a shot to clear him at every angle.</summary>
    const float MuzzleDistance = 80;

    const float AimPointDistance = 170;

    static readonly Vector2 ThrowPivot = new(0, 15);

    /// <summary>The aim indicator, which the rules hang on a gun or turn by itself. Hidden at first.</summary>
    public Node MainToRotate { get; } = new(nameof(MainToRotate)) { LocalPosition = ThrowPivot, Active = false };

    public Node MainSpawnPoint { get; } = new(nameof(MainSpawnPoint));
    public Node MainTargetPoint { get; } = new(nameof(MainTargetPoint));
    public Sprite MainTrajectory { get; } = StickmanParts.Drawn(nameof(MainTrajectory), "figure/aim-dots");

    /// <summary>The charge: its fill grows from the muzzle along the aim.</summary>
    public Sprite MainShootPower { get; } = StickmanParts.Drawn(nameof(MainShootPower), "figure/aim-charge");

    void BuildAimIndicator()
    {
        MainShootPower.Fill = 0;
        MainSpawnPoint.AddChild(MainTrajectory);
        MainSpawnPoint.AddChild(MainShootPower);
        MainToRotate.AddChild(MainSpawnPoint);
        MainToRotate.AddChild(MainTargetPoint);
    }

    void PlaceMuzzle()
    {
        // The rules hang the indicator on neither the rifle nor the flashbang, yet both shoot from its muzzle.
        if (SniperRifleGO.Active && MainToRotate.Parent != SniperRifleGO)
            HangAimIndicator(SniperRifleGO, Vector2.Zero);
        else if (MainToRotate.Parent is Gun { Active: false })
            HangAimIndicator(this, ThrowPivot);

        // Guns carry the indicator at very different places along their barrels.
        var mount = MainToRotate.LocalPosition.X;
        MainSpawnPoint.LocalPosition = new Vector2(MuzzleDistance - mount, 0);
        MainTargetPoint.LocalPosition = new Vector2(AimPointDistance - mount, 0);
    }

    void HangAimIndicator(Node parent, Vector2 position)
    {
        parent.AddChild(MainToRotate);
        (MainToRotate.LocalPosition, MainToRotate.LocalAngle, MainToRotate.LocalScale) = (position, 0, Vector2.One);
    }
}
