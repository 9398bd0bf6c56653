/*
 * Carries out three actions that share the PultUseAnim clip. The teleport goes in steps:
 * TeleportSt1 keeps the place and plays the clip, TeleportSt2 opens two holes, and
 * AwaitTeleportHole checks each frame for HoleSt2 before TeleportSt3 moves the stickman. The air
 * strike launches as its clip starts, whereas the shield waits for the clip to end.
 */
using static Craterfall.Game.AudioManager;

namespace Craterfall.Game;

// What the remote control calls up: the teleport, the air strike and the shield.
public sealed partial class WeaponScript
{
    const int AirStrikeRays = 4;

    /// <summary>The air-strike ray whose rocket the camera follows.</summary>
    const int FollowedRay = 1;

    /// <summary>The teleport is waiting for its holes to open.</summary>
    bool checkHoleST;

    public required Clip PultUseAnim { get; init; }

    public void TeleportSt1()
    {
        if (!ActingIsPresent)
            return;

        KeepChosenPlace();
        Perform(PultUseAnim, TeleportSt2);
    }

    /// <summary>
    /// HoleSt2 is lowered as checkHoleST is raised, so a signal left from an earlier teleport
    /// cannot move him too soon.
    /// </summary>
    public void TeleportSt2()
    {
        CameraManager.TurnUIActive(false);
        CameraManager.CamMove(Acting.Node.Position);
        ObjectAnimationsManager.InitHole(Acting.Node.LocalPosition, lookAtThis: false);
        ObjectAnimationsManager.InitHole(CameraManager.WorldPoint.LocalPosition, lookAtThis: true);
        (checkHoleST, ObjectAnimationsManager.HoleSt2) = (true, false);
    }

    public void TeleportSt3()
    {
        if (!ActingIsPresent)
            return;

        if (IsActingDevice)
            Acting.Node.LocalPosition = CameraManager.WorldPoint.LocalPosition;
        ControlManager.SyncStickmanNowCourse();
        // He arrives as if in the air, with fall damage off, and checkGrounded has the ground
        // looked for afresh.
        ControlManager.DealFallDamage = ControlManager.IsGrounded = ControlManager.miniGrounded = false;
        ControlManager.checkGrounded = true;
        CameraManager.CamMove(Acting.Node.Position);
    }

    /// <summary>The marker's first children come in pairs: a point up a ray, then the point that it is aimed at.</summary>
    public void InitAirStrike()
    {
        AudioManager.PlaySound(SoundType.radio);
        AudioManager.PlaySound(SoundType.airstike);
        CameraManager.CamMove(Acting.Node.Position);
        Acting.Play(PultUseAnim);
        // Children 0 and 1 make ray 0, children 2 and 3 make ray 1, and so on up to four rays.
        // Without a marker no rocket starts, yet the turn still moves on.
        foreach (var (ray, points) in (Deg360.InjectedObject?.Children ?? []).Take(2 * AirStrikeRays).Chunk(2).Index())
        {
            var target = points[1].Position;
            // Cast backward, from the target up the ray. A rocket starts at each hit on a collider
            // tagged AirRocket, so a ray that meets none launches nothing.
            foreach (var hit in Physics.RaycastAll(target, points[0].Position - target))
            {
                if (hit.Collider.Tag == Tags.AirRocket)
                    IntiAirBazuka(hit.Point, target, lookAtThis: ray == FollowedRay);
            }
        }

        GameManager.WaitForNextTurn();
        LeaveBuildMode();
    }

    public void SetShildS1()
    {
        if (!ActingIsPresent)
            return;

        CameraManager.CamMove(Acting.Node.Position);
        GameManager.CCount++;
        GameManager.WaitForNextTurn();
        GameManager.HideOrShowUI(false);
        // PlayThen is used rather than Perform, which drops the next step when the stickman is
        // gone; CCount would then stay raised.
        this.PlayThen(Acting, PultUseAnim, ShildS2);
    }

    public void ShildS2()
    {
        // Lowered before any check, so the turn is released even when no shield is given.
        GameManager.CCount--;
        if (ActingIsPresent && Deg360.ShildInjected?.Target is { } chosen)
        {
            if (!chosen.ShildActive)
                chosen.SetShild(true);
            CameraManager.CamMove(chosen.Node.Position);
        }

        LeaveBuildMode();
    }

    void AwaitTeleportHole()
    {
        if (!checkHoleST || !ObjectAnimationsManager.HoleSt2)
            return;

        // Both flags are cleared first, so TeleportSt3 runs once per teleport.
        checkHoleST = ObjectAnimationsManager.HoleSt2 = false;
        TeleportSt3();
    }
}
