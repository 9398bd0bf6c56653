/*
 * Follows the acting stickman through the air, from leaving the ground to the cost of landing.
 * OnFrame calls TrackFlight while neither DontWork nor WorkMoveOnly holds, and it compares
 * IsGrounded with miniGrounded: a difference calls TakeOff or TouchDown, which brings miniGrounded
 * level again so that each runs once per change. VecSt gathers the peak on the way, and the drop
 * from it to the landing point becomes damage through FallDamage.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class ControlManager
{
    const int AirFramesBeforeFlying = 10;
    const int LoudFallDamage = 15;

    static readonly Vector2 FatalFallVelocity = new(0, -1000);

    /// <summary>Frames since he left the ground, until he is shown flying.</summary>
    int? miniTimer;

    public bool IsGrounded { get; set; }

    /// <summary><see cref="IsGrounded"/> as it was at the last check: the two differ at a take-off and at a landing.</summary>
    public bool miniGrounded { get; set; } = true;

    /// <summary>The highest point of this flight.</summary>
    public Vector2 VecSt { get; set; }

    /// <summary>
    /// A landing while this is false costs no health. For a teleport, Flying sets it back to true
    /// and restarts VecSt where the drop begins.
    /// </summary>
    public bool DealFallDamage { get; set; } = true;

    /// <summary>He has teleported: the next landing ends the turn.</summary>
    public bool checkGrounded { get; set; }

    /// <summary>How often he has closed the parachute since he last landed.</summary>
    public int ParachuteTry { get; set; }

    /// <summary>
    /// Each band divides the whole height, so damage leaps at the edges: 1000 / 55 rounds to 18,
    /// but 1001 / 35 rounds to 29. Exactly 500 still costs nothing.
    /// </summary>
    public static int FallDamage(float height) => (int)MathF.Round(height switch
    {
        <= 500 => 0,
        <= 600 => height / 90,
        <= 700 => height / 75,
        <= 1000 => height / 55,
        <= 1150 => height / 35,
        <= 1300 => height / 25,
        _ => height / 15,
    });

    public void SetTimerActive() => miniTimer = 0;

    public void SetTimerInactive() => miniTimer = null;

    void ForgetFlight() => (miniTimer, miniGrounded, checkGrounded, DealFallDamage, ParachuteTry) = (null, true, false, true, 0);

    void TrackFlight()
    {
        if (AnimationState == State.Fly && !IsGrounded)
        {
            FollowWithCamera();
            VecSt = VecSt with { Y = MathF.Max(VecSt.Y, Acting.Node.LocalPosition.Y) };
            Flying();
        }
        else if (AnimationState == State.Jump && IsGrounded)
        {
            FollowWithCamera();
        }

        // A null timer stays null when incremented and never equals the limit, so a stopped one
        // does nothing. The old value is compared, so counting from 0 it is the eleventh call that
        // shows him flying.
        if (miniTimer++ == AirFramesBeforeFlying)
        {
            Flying();
            SetTimerInactive();
        }

        if (IsGrounded && !miniGrounded)
            TouchDown();
        else if (!IsGrounded && miniGrounded)
            TakeOff();
    }

    void TakeOff()
    {
        // Heard only in the Jump state, so walking off an edge is silent.
        PlayJumpSounds();
        (VecSt, miniGrounded) = (Acting.Node.LocalPosition, false);
        if (!WeaponScript.BuildingMode)
            WeaponScript.OpenPanelWeapon.Interactable = false;

        if (Acting.Weapon == WeaponType.Parachute && ParachuteTry == 0)
            WeaponScript.OneButton.Interactable = true;
        else if (Acting.Weapon is not (WeaponType.Parachute or WeaponType.Jackpack) && WeaponScript.OneButtonGO.Active)
            WeaponScript.OneButton.Interactable = false;
    }

    void TouchDown()
    {
        SyncStickmanNowCourse();
        (miniGrounded, ParachuteTry) = (true, 0);
        // This comes before the teleport's reset below, which would otherwise turn DealFallDamage
        // on for this same landing.
        if (DealFallDamage && IsActingDevice)
        {
            TakeFall(VecSt.Y - Acting.Node.LocalPosition.Y);
            RestoreWeaponButtons();
        }

        if (checkGrounded)
        {
            (checkGrounded, DealFallDamage) = (false, true);
            GameManager.WaitForNextTurn();
        }
    }

    void TakeFall(float height)
    {
        var damage = FallDamage(height);
        if (damage > 0)
            StickmansControl.Bruise(Acting.StickmanID, damage);
        if (damage >= LoudFallDamage)
            AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansBluntHits);

        StickmansControl.FindStickmanRagdollWithID(Acting.StickmanID)?.ThisRigibody.Velocity = FatalFallVelocity;
    }

    void RestoreWeaponButtons()
    {
        // In the middle of a pistol series the weapon panel stays shut.
        if (!WeaponScript.BuildingMode && WeaponScript.DeagleShots == WeaponScript.NoPistolSeries)
            WeaponScript.OpenPanelWeapon.Interactable = true;

        if (Acting.Weapon == WeaponType.Parachute)
            WeaponScript.OneButton.Interactable = false;
        else if (WeaponScript.OneButtonGO.Active)
            WeaponScript.OneButton.Interactable = true;
    }
}
