/*
 * Launches the rocket launcher's salvo and the single rockets of the air strike. StartRocketSalvo
 * takes one use and starts a timer, which calls ShootRocketLauncher until the salvo is spent or
 * the shooter is gone. InitAirStrike calls IntiAirBazuka for each rocket. Either kind raises
 * CCount at launch.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Rockets that fly straight: the launcher's salvo and the air strike's.
public sealed partial class WeaponScript
{
    const int RocketsInSalvo = 3;
    const float SalvoPeriod = 1;

    int rocketsLeft;

    public required Picture AirRocketSprite { get; init; }

    public void ShootRocketLauncher()
    {
        // The count goes 3, 2, 1, 0: the third tick stops the timer but still fires, which makes
        // three rockets. Without a shooter the timer stops and nothing is launched.
        if (!ActingIsPresent || --rocketsLeft <= 0)
            CancelShootRocketLauncher();
        if (ActingIsPresent)
            InitMiniRocket(Acting.MainSpawnPoint, AimPoint, lookAtThis: false);
    }

    public void CancelShootRocketLauncher()
    {
        // The timer is found by this name, which must match the one given in StartRocketSalvo.
        CancelTimer(nameof(ShootRocketLauncher));
        GameManager.WaitForNextTurn();
    }

    public void InitMiniRocket(Node pos, Vector2 Target, bool lookAtThis)
    {
        var rocket = AmmunitionPool.GetMiniRocket();
        (rocket.Node.Position, rocket.Target, rocket.LookAtThis) = (pos.Position, Target, lookAtThis);
        rocket.InitMiniRocket();
        Acting.Recoil();
        GameManager.CCount++;
    }

    public void IntiAirBazuka(Vector2 pos, Vector2 Target, bool lookAtThis)
    {
        GameManager.CCount++;
        var rocket = AmmunitionPool.AmmunitionZone.Spawn(BazukaRocketPrefab, pos);
        (rocket.RocketID, rocket.SyncRocket) = (AddGOToWeaponNow(rocket.Node), Streams);
        (rocket.rocketType, rocket.Target, rocket.LookAtThis) = (Rocket.RocketType.Air, Target, lookAtThis);
        rocket.Sprite.Picture = AirRocketSprite;
        rocket.CanLookAtObj = false;
        rocket.InitBazuka();
        rocket.Node.LocalScale *= -1;
        // A kinematic body is not moved by gravity or forces, so the rocket keeps to its straight
        // course.
        rocket.thisRigidbody.Type = BodyType.Kinematic;
    }

    void StartRocketSalvo()
    {
        GameManager.HideOrShowUI(false);
        GameManager.SetTimeMoveing(false);
        TakeUse(WeaponType.RocketLauncher);
        rocketsLeft = RocketsInSalvo;
        StartTimer(nameof(ShootRocketLauncher), ShootRocketLauncher, delay: 0, SalvoPeriod);
    }
}
