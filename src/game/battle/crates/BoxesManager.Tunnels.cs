namespace Craterfall.Game;

// Underground there is no sky to drop from, so a crate comes out of a hole.
public sealed partial class BoxesManager
{
    /// <summary>The crate that waits for its hole to open.</summary>
    Box? currentBox;

    Vector2 CurrentSpawnZone;

    bool checkHoleST => currentBox is not null;

    public void InitCurrentBoxAtCurrentPos()
    {
        if (currentBox is not null)
            Drop(currentBox, CurrentSpawnZone);
        currentBox = null;
    }

    protected override void OnFrame()
    {
        if (!checkHoleST || !ObjectAnimationsManager.HoleSt2)
            return;

        ObjectAnimationsManager.HoleSt2 = false;
        InitCurrentBoxAtCurrentPos();
    }

    /// <summary>False when every level is flooded.</summary>
    bool TryOpenHole()
    {
        var dryRanges = BoxMinX.Count(end => end.Position.Y > GameManager.Water?.DeathZoneUp.Position.Y);
        if (dryRanges == 0)
            return false;

        (currentBox, CurrentSpawnZone, LastDrop) = (TakeBox(), PointInRange(Dice.Range(0, dryRanges)), null);

        // A teleport whose traveller never arrived leaves the flag up.
        ObjectAnimationsManager.HoleSt2 = false;
        ObjectAnimationsManager.InitHole(CurrentSpawnZone, lookAtThis: true);
        return true;
    }
}
