/*
 * Hurts, poisons, blinds and pushes the stickmen whom a blast touches. A contact passes through
 * CheckExeption to Check, which picks flat or weapon damage, sends the harm through Hurt or Blind,
 * and then adds the push. StickmansExeptions is shared by all contacts of the blast, so a stickman
 * met first standing and then as a ragdoll is struck once. The turn and bonusDMG must have been
 * filled in when the blast was created and started.
 */
namespace Craterfall.Game;

public sealed partial class Explosive
{
    GameManager.TurnOfTeam turn;
    int bonusDMG;

    /// <summary>The weapon on whose behalf the blast hurts.</summary>
    public Stickman.WeaponType WeaponType { get; set; }

    /// <summary>
    /// When false, WeaponType plays no part: the victim takes BlastRule.Flat, and nobody is spared
    /// by weapon.
    /// </summary>
    public bool weaponDamage { get; set; }
    public int CriticalDamage { get; set; }
    public int ToxicBonusDamage { get; set; }

    /// <summary>The ids of the stickmen whom this blast no longer touches, standing or lying.</summary>
    public List<int> StickmansExeptions { get; } = [];

    public void CheckExeption(Collider other, bool ragdoll)
    {
        // A cloud may linger into the next turn, whose team must not get the credit or the blame for it.
        if (IsActingDevice && turn == GameManager.NowTurn && IdOf(other, ragdoll) is { } id && !StickmansExeptions.Contains(id))
            Check(other, ragdoll);
    }

    /// <summary>
    /// Does not look at StickmansExeptions itself, so only callers that come through CheckExeption
    /// are kept from striking the same stickman twice.
    /// </summary>
    public void Check(Collider other, bool ragdoll)
    {
        if (IdOf(other, ragdoll) is not { } id)
            return;

        // Recorded before the weapon's rule is looked up, so a stickman whom Spares lets off is
        // not touched later by this blast either.
        StickmansExeptions.Add(id);
        if (!weaponDamage)
        {
            StickmansControl.Strike(id, BlastRule.Flat.Damage);
            AddStickmanForce(id, BlastRule.Flat.Push, BlastRule.Flat.Lift);
        }
        else if (BlastRule.Of(WeaponType) is { } rule && !Spares(id, ragdoll))
        {
            if (WeaponType == Stickman.WeaponType.Flashbang)
                Blind(StickmansControl.Stickmans[id], other.Ragdoll);
            else
                Hurt(StickmansControl.Stickmans[id], other.Node, rule);
            AddStickmanForce(id, rule.Push, rule.Lift);
        }
    }

    /// <summary>
    /// With damage 35, radius 180 and a larger axis offset of 90, the loss is 35 * 90 / 540 = 5.8,
    /// which leaves 29 before the bonus.
    /// </summary>
    public int CalculateDamage(int damage, Node target) =>
        BlastRule.Falloff(damage, target.Position - Node.Position, Circle.Radius) + bonusDMG;

    public Vector2 CalculatePower(Vector2 objLocalPosition, Body otherRigi, float multiplayer, float yPowerProcent) =>
        BlastRule.Throw(objLocalPosition - Node.Position, SkillTreeManager.DestroyerPowerUpg, multiplayer, yPowerProcent)
            .Rotated(otherRigi.Node.Angle);

    /// <summary>
    /// Pushes a ragdoll only. If none with this id is found alive, nothing happens.
    /// </summary>
    public void AddStickmanForce(int stickmanID, float multiplayer, float yPowerProcent)
    {
        if (StickmansControl.FindStickmanRagdollWithID(stickmanID) is { Alive: true, ThisRigibody: var body } ragdoll)
            ragdoll.Throw(CalculatePower(ragdoll.Node.Position, body, multiplayer, yPowerProcent));
    }

    static int? IdOf(Collider other, bool ragdoll) => ragdoll ? other.Ragdoll?.StickmanID : other.Stickman?.StickmanID;

    /// <summary>
    /// Hammer spares the stickman whose course it is, and SniperRifle spares those already lying.
    /// They get neither damage nor push.
    /// </summary>
    bool Spares(int id, bool ragdoll) => WeaponType switch
    {
        Stickman.WeaponType.Hammer => id == StickmansControl.NowCourse,
        Stickman.WeaponType.SniperRifle => ragdoll,
        _ => false,
    };

    void Hurt(Stickman victim, Node touched, BlastRule rule)
    {
        if (WeaponType == Stickman.WeaponType.Hammer)
            AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansBluntHits);
        if (WeaponType == Stickman.WeaponType.Pistol && victim == Acting)
        {
            GameManager.HideOrShowUI(false);
            GameManager.WaitForNextTurn();
        }

        // Judged by the height of the blast's centre against the victim's WaterPoint. Only
        // SniperRifle uses it, for 60 damage in place of 30.
        var isHeadshot = Node.Position.Y > victim.WaterPoint.Position.Y;
        var damage = WeaponType switch
        {
            Stickman.WeaponType.Bazuka => CalculateDamage(rule.Damage, touched) + CriticalDamage,
            Stickman.WeaponType.SniperRifle when isHeadshot => BlastRule.sniperRifleHeadshotDamage,
            _ => rule.FallsOff ? CalculateDamage(rule.Damage, touched) : rule.Damage,
        };
        // Poison has a damage of 0 in its rule, so its whole effect on health comes from this
        // value.
        var poison = WeaponType == Stickman.WeaponType.Poison ? BlastRule.toxicDMG : rule.Poisons ? ToxicBonusDamage : 0;
        StickmansControl.Strike(victim.StickmanID, damage, poison, rule.Boosted);
    }

    /// <summary>Also how the watching device learns of a flash that the acting one saw blind a stickman.</summary>
    public void Blind(Stickman victim, StickmanRagdoll? lying)
    {
        if (victim.Flashed)
            return;

        AudioManager.PlaySoundOnce(AudioManager.SoundType.flashbangBlind);
        victim.ChangeWeaponType(Stickman.WeaponType.Nothing, changeAnimPack: false);
        if (lying is not null)
        {
            lying.StickmanFlashed(true);
            return;
        }

        // A standing victim to the right of the blast is flipped left; one to the left, or exactly
        // level with it, is flipped right.
        StickmansControl.StickmanFlashed(victim.StickmanID);
        if (victim.Node.Position.X > Node.Position.X)
            victim.FlipLeft();
        else
            victim.FlipRight();
        victim.PlayAnim(StickmansControl.StickmanStunned);
    }
}
