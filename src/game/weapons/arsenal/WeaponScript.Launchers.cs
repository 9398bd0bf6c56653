/*
 * Creates the rocket, grenades, cannon ball, dynamite and pink balls at the muzzle and pushes them
 * toward the aim point with the power held in temporary. Launch makes a single object and raises
 * the count that holds the turn; ShootRevolver does the same by hand for its pooled balls. Hurl
 * gives grenades, cannon balls and dynamite their spin and push, while the rocket is pushed
 * without spin. On an online game the acting device moves the object and marks it to be
 * synchronised, and the watching device gives it no push.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Bodies that leave the muzzle and fly by physics.
public sealed partial class WeaponScript
{
    const float RocketLift = 10;
    const float GrenadeSpin = 600;
    const float DynamiteSpin = 700;
    const float PinkBallSpin = 700;
    const float CannonBallSpin = 1000;

    /// <summary>Added to the upward part of each pink ball's direction.</summary>
    static readonly float[] PinkBallSpread = [0, 0.15f, 0.25f, -0.15f, -0.25f];

    public required Template<Rocket> BazukaRocketPrefab { get; init; }
    public required Template<Grenade> GrenadePrefab { get; init; }
    public required Template<CannonBall> CannonBallPrefab { get; init; }
    public required Template<Dynamite> DynamitePrefab { get; init; }
    public required Picture GrenadeExpSpriteON { get; init; }
    public required Picture GrenadeFlashSpriteON { get; init; }

    Vector2 Muzzle => Acting.MainSpawnPoint.Position;
    Vector2 AimPoint => Acting.MainTargetPoint.Position;

    /// <summary>What is launched here has to tell a watching device where it is.</summary>
    bool Streams => GameManager.IsOnline && IsActingDevice;

    public float GetAngle() => Acting.Flip ? 180 : 0;

    /// <summary>
    /// The direction is cut to length 1 before it is multiplied, so distance to the aim point does
    /// not change the strength and yCorrective only bends the path. With the aim 30 right and 40 up
    /// of the muzzle, no correction and a power of 50, the impulse is (30, 40).
    /// </summary>
    public void AddForceToObj(Body rigidbody, float yCorrective) =>
        rigidbody.AddImpulse((AimPoint + new Vector2(0, yCorrective) - Muzzle).Normalized * temporary);

    /// <summary>
    /// The sign follows the facing, so the spin mirrors when the stickman turns round.
    /// </summary>
    public void AddTorqueToObj(Body rigid, float power) => rigid.AddTorque(ControlManager.MoveDirection ? -power : power);

    public void InitBazuka()
    {
        GameManager.WaitForNextTurn();
        var rocket = Launch(BazukaRocketPrefab);
        (rocket.rocketType, rocket.Target) = (Rocket.RocketType.Bazuka, AimPoint);
        rocket.InitBazuka();
        (rocket.RocketID, rocket.SyncRocket) = (AddGOToWeaponNow(rocket.Node), Streams);
        if (IsActingDevice)
            AddForceToObj(rocket.thisRigidbody, RocketLift);
        CameraManager.TurnUIActive(false);
    }

    public void InitGrenade()
    {
        AudioManager.PlaySound(SoundType.dash);
        GameManager.WaitForNextTurn();
        var grenade = Launch(GrenadePrefab);
        (grenade.Seconds, grenade.GrenadeID, grenade.SyncGrenade) = (grenadeSec, AddGOToWeaponNow(grenade.Node), Streams);
        (grenade.txtSpawnZone, grenade.Font) = (StickmansControl.StickmansZone, GameManager.Fonts[0]);
        // FireCharged starts a flashbang as a plain grenade shot, so the weapon in hand is what
        // decides the kind here. If it were put away before this point, a flashbang would come out
        // as an explosive grenade.
        if (Acting.Weapon == WeaponType.Flashbang)
            grenade.InitGrenadeAs(Grenade.GrenadeType.Flashbang, GrenadeFlashSpriteON);
        else
            grenade.InitGrenadeAs(Grenade.GrenadeType.Explosive, GrenadeExpSpriteON);
        Hurl(grenade.thisRigidbody, GrenadeSpin);
    }

    public void InitCannonBall()
    {
        // Unlike the grenade and the dynamite, this does not ask for the next turn: FireCharged
        // has already done so for the cannon.
        var ball = Launch(CannonBallPrefab);
        ball.Init();
        AddGOToWeaponNow(ball.Node);
        ball.SyncCannonBall = Streams;
        Hurl(ball.thisRigidbody, CannonBallSpin);
    }

    public void InitDynamite()
    {
        AudioManager.PlaySound(SoundType.dash);
        GameManager.WaitForNextTurn();
        var stick = Launch(DynamitePrefab);
        (stick.Seconds, stick.DynamiteId, stick.SyncDynamite) = (grenadeSec, AddGOToWeaponNow(stick.Node), Streams);
        (stick.txtSpawnZone, stick.Font) = (StickmansControl.StickmansZone, GameManager.Fonts[0]);
        Hurl(stick.thisRigidbody, DynamiteSpin);
    }

    public void ShootRevolver()
    {
        CameraManager.DistanceCamera(0.5f, speed: 1);
        GameManager.HideOrShowUI(false);
        GameManager.WaitForNextTurn();
        Acting.Recoil();
        var direction = (AimPoint - Muzzle).Normalized;
        foreach (var spread in PinkBallSpread)
        {
            // One count for each ball, so the turn is held by all five and not just by the first.
            GameManager.CCount++;
            var ball = AmmunitionPool.GetPinkballs();
            (ball.LookAt, ball.Node.Position) = (spread == 0, Muzzle);
            // The spread is added after the direction is cut to length 1, so outer balls differ a
            // little in strength as well as in angle. A level shot of power 100 with a spread of
            // 0.25 gets (100, 25).
            ball.thisRigidbody.AddImpulse((direction + new Vector2(0, spread)) * temporary);
            AddTorqueToObj(ball.thisRigidbody, PinkBallSpin);
        }
    }

    /// <summary>Makes an object at the muzzle. The turn waits until that object ends.</summary>
    T Launch<T>(Template<T> template) where T : INodeHolder
    {
        GameManager.CCount++;
        return AmmunitionPool.AmmunitionZone.Spawn(template, Muzzle, GetAngle());
    }

    // The watching device's copy has no physics of its own: it goes where the messages put it.
    void Hurl(Body body, float spin)
    {
        AddTorqueToObj(body, spin);
        // Set for both devices, so a body gets its physics here on the acting one and loses it on
        // the other.
        body.Simulated = IsActingDevice;
        if (IsActingDevice)
            AddForceToObj(body, yCorrective: 0);
    }
}
