namespace Craterfall.Game;

public sealed partial class StickmanRagdoll : IContactListener
{
    const float HeightShare = 0.45f;
    const float LandingSpeedShare = 0.6f;
    const float CrashSpeedShare = 0.5f;
    const float HarmlessSpeed = 40;

    /// <summary>How long a body must have lain where it is to count as at rest.</summary>
    const int SettleFrames = 10;

    bool grounded;

    /// <summary>A blast or a blow has sent it off since the rest test last took its place.</summary>
    bool thrown;

    /// <summary>The highest point since it last touched anything.</summary>
    Vector2 LastGroundedPos;

    public static int CalculateDMGFromDifference(float dif) => (int)MathF.Round(dif switch
    {
        <= 100 => 0,
        <= 200 => dif / 75,
        <= 400 => dif / 65,
        <= 600 => dif / 45,
        <= 700 => dif / 35,
        _ => dif / 25,
    });

    public void OnCollisionEnter(Collider other)
    {
        if (Alive && other.Tag is Tags.Ground or Tags.Girder or Tags.Bridge)
            Land();
        else
            CrashInto(other);
    }

    public void OnCollisionExit(Collider other)
    {
        if (other.Tag is Tags.Ground or Tags.Girder or Tags.Bridge or Tags.Stickman or Tags.Crate)
            (LastGroundedPos, grounded) = (Node.LocalPosition, false);
    }

    /// <summary>A blast's throw, which adds to the speed it has.</summary>
    public void Throw(Vector2 speed)
    {
        ThisRigibody.Velocity += speed;
        thrown = true;
    }

    /// <summary>A blow's push, or the jolt of a body that has crashed into him.</summary>
    public void Push(Vector2 force)
    {
        ThisRigibody.AddForce(force);
        thrown = true;
    }

    static int DamageFromSpeed(Vector2 velocity) =>
        CalculateDMGFromDifference(MathF.Abs(velocity.X)) + CalculateDMGFromDifference(MathF.Abs(velocity.Y));

    void Land()
    {
        var height = LastGroundedPos.Y - Node.LocalPosition.Y;

        // One fall hurts once, even if it ends across two pieces of ground.
        (LastGroundedPos, grounded) = (Node.LocalPosition, true);
        if (!IsActingDevice)
            return;

        AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansBluntHits);
        var damage = CalculateDMGFromDifference(height * HeightShare)
            + DamageFromSpeed(ThisRigibody.Velocity * LandingSpeedShare);
        if (damage != 0)
            StickmansControl.Bruise(StickmanID, damage);
    }

    void CrashInto(Collider other)
    {
        var velocity = ThisRigibody.VelocityBeforeStep;

        // Two who lie in one crater would take turns for ever at getting up onto the other and being felled by the jolt.
        // Only a body at rest on the ground is spared so: one that a blast or a blow has just thrown is not, however near
        // its place of rest it still is, until the rest test measures from where it has come to lie again.
        var isJostled = grounded && !thrown && ourTimer >= SettleFrames && IsLyingStill;
        var isHarmless = isJostled || Vector2.Abs(velocity) is { X: <= HarmlessSpeed, Y: <= HarmlessSpeed };
        if (!Alive || !IsActingDevice || other.Tag != Tags.Stickman || isHarmless)
            return;

        // A swordsman runs into the body that he has just struck; it would fell him at every clean hit.
        var victim = other.Node.Require<Stickman>().StickmanID;
        if (WeaponScript.KatanaAttacking && victim == StickmansControl.NowCourse)
            return;

        StickmansControl.StickmanDamaged(victim, DamageFromSpeed(velocity * CrashSpeedShare),
            instaKill: false, ragdoll: true, poisonedCount: 0, DPbonus: false, damageBonus: false);
        StickmansControl.FindStickmanRagdollWithID(victim)?.Push(velocity);
    }

    /// <summary>Sits on the head and on each limb, which would otherwise shove a stickman aside without felling him.</summary>
    public sealed class Limb : Component, IContactListener
    {
        public void OnCollisionEnter(Collider other) => Node.GetAbove<StickmanRagdoll>()?.CrashInto(other);
    }
}
