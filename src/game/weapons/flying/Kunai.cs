/*
 * Flies a spinning knife from StartKunai until it hits something or leaves the map. OnFrame turns
 * and moves it, and OnTriggerEnter decides by what it touched whether it just ends or also makes a
 * blast. Both ways lead through EndKunai, after which Leave hands the knife back to its pool.
 */
namespace Craterfall.Game;

/// <summary>One of the three knives of a throw. It flies on both devices of an online match.</summary>
public sealed class Kunai : StraightFlyer, IContactListener
{
    const float Speed = 15;
    const float DegreesPerFrame = 10;
    const int PoisonsFromLevel = 2;

    float rotatePower;

    public bool LookAtThis { get; set; }
    public bool Flip { get; set; }
    public bool playS { get; set; }

    public void StartKunai()
    {
        FaceTarget();
        // Set nowhere else, so a knife from the pool would keep the spin of its last throw without
        // this call.
        rotatePower = ControlManager.MoveDirection ? -DegreesPerFrame : DegreesPerFrame;
        AttachMark();
    }

    /// <summary>
    /// Works once: after HasEnded is set, further calls send no reports and make no sound.
    /// </summary>
    public void EndKunai(bool anim)
    {
        if (HasEnded)
            return;

        AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.SharpHits);
        if (anim)
            GameManager.CreateHitAnim(Node.Position);
        Report("weaponIDPos", Node.Position, OnlineId);
        Report("destroyWeapon", "kunai", OnlineId, anim ? "true" : "false", Node.Position, OnlineId);
        Finish();
    }

    /// <summary>
    /// Bridges and girders stop the knife without a blast. Only a standing stickman can be
    /// poisoned, and the acting one is passed through.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Bridge or Tags.Girder)
            EndKunai(anim: true);
        else if (other.Tag is Tags.Ground or Tags.Crate)
            Strike(toxic: 0);
        else if (other.Tag == Tags.Ragdoll)
            Stab(toxic: 0);
        else if (other.Stickman is { } stickman && stickman != Acting)
            Stab(ToxicFrom(PoisonsFromLevel));
    }

    protected override void OnFrame()
    {
        Swish();
        Node.Angle += rotatePower;
        Advance(Speed);
        if (LookAtThis)
            LeadCamera();
        if (IsOutOfBounds)
            EndKunai(anim: false);
    }

    protected override void Leave() => ReturnToPool(AmmunitionPool.AmmunitionType.Kunai);

    void Swish()
    {
        if (!Whirl.IsDue(playS, Flip, Node.Angle))
            return;

        // Switched after each sound, so that Whirl.IsDue is next asked about the other state.
        playS = !playS;
        AudioManager.PlaySoundOnce(Flip ? AudioManager.SoundType.axeEn : AudioManager.SoundType.axeSt);
    }

    void Stab(int toxic)
    {
        AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansSharpHits);
        Strike(toxic);
    }

    void Strike(int toxic)
    {
        EndKunai(anim: true);
        Blast(ExplosiveManager.ExplosiveType.Kunai, Stickman.WeaponType.Kunai, toxic);
    }
}
