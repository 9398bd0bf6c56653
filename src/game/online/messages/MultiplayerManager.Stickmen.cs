using static Craterfall.Game.GameManager;

namespace Craterfall.Game;

// What the watching device is told about the stickmen and their teams.
public sealed partial class MultiplayerManager
{
    void ReadWalk(PeerMessage message)
    {
        var (side, pressed) = (message.Text(), message.Bool());
        if (side == "left")
            ControlManager.ChangeStatusGoLeft(pressed);
        else if (side == "right")
            ControlManager.ChangeStatusGoRight(pressed);
    }

    void Follow(Vector2 point)
    {
        // A jetpack is steered without a word about which way its pilot faces.
        if (WeaponScript.Jackpacking && point.X != Acting.Node.LocalPosition.X)
            Acting.FlipFunc(left: point.X < Acting.Node.LocalPosition.X);
        Place(point, Acting);
    }

    /// <summary>Puts a stickman, or the ragdoll that stands in for him, where the acting device has him.</summary>
    void Settle(Vector2 point, Stickman stickman)
    {
        if (stickman.Node.Active)
            stickman.MoveTo(point);
        else
            Place(point, StickmansControl.BodyOf(stickman));
    }

    /// <summary>
    /// The flag alone would leave him his weapon here, which he would take into his next turn, and the two devices would
    /// no longer agree. So he is blinded as the acting device blinded him, by the flash whose word came just before.
    /// </summary>
    void Stun(Stickman stickman)
    {
        if (Scene.All<Explosive>().LastOrDefault(blast => blast.ExplType == ExplosiveManager.ExplosiveType.Flashbang) is { } flash)
        {
            flash.Blind(stickman, lying: null);
            return;
        }

        StickmansControl.StickmanFlashed(stickman.StickmanID);
        stickman.ChangeWeaponType(Stickman.WeaponType.Nothing, changeAnimPack: false);
        stickman.PlayAnim(StickmansControl.StickmanStunned);
    }

    void ReadHitPoints(PeerMessage message)
    {
        var hp = message.Int();
        Named(message).SetHp(hp);
    }

    void ReadDamage(PeerMessage message)
    {
        var (id, damage, instaKill, ragdoll) = (Named(message).StickmanID, message.Int(), message.Bool(), message.Bool());
        var (poisonedCount, DPbonus, damageBonus) = (message.Int(), message.Bool(), message.Bool());
        Acting.StickmanHP = message.Int();
        Mortally(() => StickmansControl.StickmanDamaged(id, damage, instaKill, ragdoll, poisonedCount, DPbonus, damageBonus));
    }

    void Drown(Stickman stickman, Vector2 point)
    {
        if (ORVManager.CurrentMapDownZoneType == ORVManager.MapDownZoneType.Water)
            GameManager.Water?.SpawnWaterSplash(point.X, Water.BodySplash);

        Place(point, stickman);
        Mortally(() => StickmansControl.StickmanDamaged(
            stickman.StickmanID, 0, instaKill: true, ragdoll: true, poisonedCount: 0, DPbonus: false, damageBonus: false));
    }

    /// <summary>
    /// On the watching device, stickmen die only of what the acting one reports, and like anywhere else nobody dies once
    /// the match is decided.
    /// </summary>
    void Mortally(Action hit)
    {
        StickmansControl.CanStickmansDie = !GameManager.GameOver;
        hit();
        StickmansControl.CanStickmansDie = false;
    }

    void Fling(Stickman stickman, Vector2 velocity) =>
        StickmansControl.FindStickmanRagdollWithID(stickman.StickmanID)?.ThisRigibody.Velocity = velocity;

    void ReadGainedWeapon(PeerMessage message)
    {
        var (weapon, side, count) = (message.Value<Stickman.WeaponType>(), message.Value<TurnOfTeam>(), message.Int());
        if (weapon == Stickman.WeaponType.Nothing)
            throw message.Fault("names no weapon");

        Log.Write($"{weapon} and {side} : {count}");
        WeaponScript.AddWeaponCount(weapon, side, count);
    }

    void ReadPurchase(PeerMessage message)
    {
        _ = message.Text();
        SkillTreeManager.MirrorPurchase(message.Value<SkillTreeManager.SkillTreeMode>(), message.Index(Ability.Count));
    }
}
