namespace Craterfall.Game;

public sealed partial class StickmanRagdoll
{
    const int RestFrames = 141;
    const float RestTolerance = 10;
    const int WatcherPatience = 1500;

    // A body that creeps, as one lying on a swaying bridge or sliding down a long gentle slope does, may never lie within
    // the tolerance for the whole test, and the turn would wait for it for ever; after this long, creeping counts as lying.
    const int LongestTumble = 1200;
    const float CreepingSpeed = 20;

    /// <summary>Frames of the rest test since it was thrown.</summary>
    int tumbleFrames;

    /// <summary>Frames since it lay at <see cref="pos"/>.</summary>
    int ourTimer;

    Vector2 pos;

    bool calculateTimer = true;

    /// <summary>Frames for which the rest test is held back.</summary>
    int errorTimer;

    bool IsCreepingTooLong => tumbleFrames > LongestTumble && ThisRigibody.Velocity.Length() < CreepingSpeed;

    bool IsLyingStill => Vector2.Abs(Node.LocalPosition - pos) is { X: <= RestTolerance, Y: <= RestTolerance };

    /// <summary>Leaves it to the acting device to say when he gets up.</summary>
    public void DontCalculateRecover() => (calculateTimer, errorTimer) = (false, WatcherPatience);

    void Tumble()
    {
        if (!grounded && Node.LocalPosition.Y > LastGroundedPos.Y)
            LastGroundedPos = Node.LocalPosition;

        // The velocity alone lets the watching device's body drift away from ours as it tumbles; the position puts it
        // back where ours is at every frame that the velocity is sent.
        if (SyncStickman && Vector2.Abs(ThisRigibody.Velocity) is { X: > 1, Y: > 1 })
        {
            Report("stickmanPositionID", Node.LocalPosition, StickmanID);
            Report("stickmanRagdollAddForce", StickmanID, ThisRigibody.Velocity);
        }

        if (calculateTimer)
            CheckRest();
        else
            calculateTimer = --errorTimer <= 0;
    }

    void CheckRest()
    {
        var here = Node.LocalPosition;
        if (ourTimer == 0)
            (pos, thrown) = (here, false);
        tumbleFrames++;

        if (ourTimer < RestFrames)
        {
            ourTimer++;
        }
        else if (!IsLyingStill && !IsCreepingTooLong)
        {
            ourTimer = 0;
        }
        else if (IsActingDevice)
        {
            StickmansControl.RecoverStickman(StickmanID, here);
            Report("recoverStickman", StickmanID, here);

            // The watching device never heard that the flash found him lying, so without word of it there he would play
            // the turn that is skipped here, and the two devices would disagree on whose turn it is.
            if (Flashed)
                Report("Flashed", StickmanID);
        }
    }
}
