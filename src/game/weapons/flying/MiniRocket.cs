/*
 * Flies a small rocket straight at its target until a contact or the edge of the map ends it. Both
 * ways lead to DestroyMiniRocket, but only a contact asks for a blast.
 */
namespace Craterfall.Game;

/// <summary>One of the rocket launcher's three shots. It flies on both devices of an online match.</summary>
public sealed class MiniRocket : StraightFlyer, IContactListener
{
    const int PoisonsFromLevel = 3;

    public float MoveSpeed { get; init; } = 30;
    public bool LookAtThis { get; set; }

    public void InitMiniRocket() => FaceTarget();

    public void DestroyMiniRocket(int criticalDamage, bool effect)
    {
        var toxic = ToxicFrom(PoisonsFromLevel);
        // HasEnded is read before Finish, so a later contact makes no second blast.
        if (effect && !HasEnded)
            Blast(ExplosiveManager.ExplosiveType.Low, Stickman.WeaponType.RocketLauncher, toxic, criticalDamage);
        Finish();
    }

    public void OnTriggerEnter(Collider other)
    {
        // Water is the only tag it passes through.
        if (other.Tag != Tags.Water)
            DestroyMiniRocket(criticalDamage: 0, effect: true);
    }

    protected override void OnFrame()
    {
        Advance(MoveSpeed);
        if (IsOutOfBounds)
            DestroyMiniRocket(criticalDamage: 0, effect: false);
    }

    protected override void Leave() => ReturnToPool(AmmunitionPool.AmmunitionType.MiniRocket);
}
