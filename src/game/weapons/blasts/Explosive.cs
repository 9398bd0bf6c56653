/*
 * Runs the life of a blast from its creation to its removal. OnCreate notes the turn, and OnStart
 * then reads ExplType to set the size, radius, clip, sound and upgrades, so the kind must be set
 * before the blast starts. While it lasts, OnTriggerEnter sends stickmen and ragdolls to
 * CheckExeption and other contacts to Wreck. The end of the clip, or of a timer where there is no
 * clip, calls RemoveThis.
 */
using static Craterfall.Game.ExplosiveManager;

namespace Craterfall.Game;

/// <summary>One blast: a circle that acts on whatever enters it, until its clip ends.</summary>
public sealed partial class Explosive : BattleComponent, IContactListener
{
    const float HammerZoneSeconds = 1.5f;

    /// <summary>Everything that is drawn of the blast. It is scaled from its own size to the blast's.</summary>
    public required Node Look { get; init; }

    /// <summary>What only the large blasts show.</summary>
    public required Node ExpEffect { get; init; }

    public required CircleCollider Circle { get; init; }

    public ExplosiveType ExplType { get; set; }

    bool IsSmall => ExplType is ExplosiveType.Kunai or ExplosiveType.Ricochet or ExplosiveType.Deagle or ExplosiveType.Minigun;

    /// <summary>
    /// Relies on the order of the enum: Low, MiniNormal, Normal, Big and Extreme must stay next to
    /// each other.
    /// </summary>
    bool IsFiery => ExplType is >= ExplosiveType.Low and <= ExplosiveType.Extreme;

    /// <summary>False for the kinds that neither carve nor destroy.</summary>
    public bool CheckExplosive() => ExplType is not (ExplosiveType.Flashbang or ExplosiveType.PoisonCloud);

    public void CheckUpgrades()
    {
        Node.LocalScale += new Vector2(SkillTreeManager.DestroyerRadiousUpg);
        bonusDMG = SkillTreeManager.DestroyerDamageUpg;
    }

    public void RemoveThis()
    {
        CameraManager.TurnUIActive(true);
        Node.Destroy();
    }

    public void OnTriggerEnter(Collider other)
    {
        // Stickmen are tested before CheckExplosive, so a flashbang or a poison cloud still acts
        // on them while leaving the terrain alone.
        if (other.Tag is Tags.Stickman or Tags.Ragdoll)
            CheckExeption(other, ragdoll: other.Tag == Tags.Ragdoll);
        else if (CheckExplosive())
            Wreck(other);
    }

    protected override void OnCreate() => turn = GameManager.NowTurn;

    protected override void OnStart()
    {
        (var side, Circle.Radius, var clip) = ExplType switch
        {
            ExplosiveType.Flashbang => (200, 70, ExplosiveManager.Flashbang),
            _ when IsSmall => (130, 65, ExplosiveManager.Ricochet),
            ExplosiveType.Low => (330, 130, ExplosiveManager.Explode),
            ExplosiveType.MiniNormal => (285, 160, ExplosiveManager.MiniExplode),
            ExplosiveType.Normal => (400, 180, ExplosiveManager.Explode),
            ExplosiveType.PoisonCloud => (460, 135, ExplosiveManager.PoisonCloud),
            ExplosiveType.HammerZone => (0, 250, null),
            _ => (550, 250, ExplosiveManager.Explode),
        };
        // Dividing by the look's own size makes it as wide as side: 330 over a look of 110 gives a
        // scale of 3.
        Look.LocalScale = new Vector2(side) / Look.Size;
        ExpEffect.Active = IsFiery;
        PlaySound();
        // HammerZone has no clip and a side of 0, so it is not seen, and only the timer can end
        // it.
        if (clip is null)
            this.InvokeCoroutine(RemoveThis, HammerZoneSeconds);
        else
            this.PlayThen(Node, clip, RemoveThis);

        // Small blasts skip this, so their bonusDMG stays 0 and their circle does not grow.
        if (!IsSmall)
            CheckUpgrades();
    }

    /// <summary>
    /// Kunai, PoisonCloud and HammerZone match no branch and stay silent here.
    /// </summary>
    void PlaySound()
    {
        if (IsFiery)
            AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.BazukaExplosives);
        else if (ExplType == ExplosiveType.Flashbang)
            AudioManager.PlaySound(AudioManager.SoundType.flashbangExplosive);
        else if (IsSmall && ExplType != ExplosiveType.Kunai)
            AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.BulletsExp);
    }
}
