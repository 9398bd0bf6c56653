/*
 * Takes the acting stickman through the big jump in a chain: BigJumpPrepare plays the crouch,
 * StartBigJump pushes him off the ground, and SetBigJump, after a further delay, shows the one
 * button and unblocks shooting. StopBigJump ends the jump and restores the controls, while
 * BailOutOfBigJump does the same and then opens a parachute. The BigJump flag spans the whole
 * chain, and the delayed steps give up once it is cleared.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// The big jump and the parachute. The turn goes on after either.
public sealed partial class WeaponScript
{
    const int CrouchClip = 0;
    const int TakeOffClip = 1;
    const int SoarClip = 2;
    const float BigJumpLift = 30;

    /// <summary>
    /// Becomes true only at take-off, whereas BigJump is true from the crouch on; ForgetBigJump
    /// clears both.
    /// </summary>
    bool bigJumping;

    public required Template<Node> BigJumpPrefab { get; init; }
    public required Clip BigJumpEffect { get; init; }

    /// <summary>From the crouch to the landing.</summary>
    public bool BigJump { get; private set; }

    public void BigJumpPrepare()
    {
        BigJump = ControlManager.DontWork = true;
        Acting.SetTrajectoryActive(false);
        ControlManager.RealState = ControlManager.AnimationState = ControlManager.State.Fly;
        Perform(ControlManager.BigJumpAnimPack[CrouchClip], StartBigJump);
    }

    public void StartBigJump()
    {
        // The jump may have been called off while the crouch was playing.
        if (!BigJump)
            return;

        AudioManager.PlaySound(SoundType.dash);
        bigJumping = true;
        ObjectAnimationsManager.InitPrefabWithAnim(Acting.Node.Position - new Vector2(0, 50), BigJumpPrefab, BigJumpEffect);
        CameraManager.TurnUIActive(false);
        // Drops the speed he already had, so that it neither adds to the push nor weakens it.
        Acting.StRigibody.Velocity = Vector2.Zero;
        AddForceToObj(Acting.StRigibody, BigJumpLift);
        Acting.Play(ControlManager.BigJumpAnimPack[TakeOffClip]);
        this.InvokeCoroutine(SetBigJump, ControlManager.BigJumpAnimPack[CrouchClip].Length);
    }

    public void SetBigJump()
    {
        // This runs after a delay, in which the jump may have ended or the stickman may have gone;
        // Acting is needed below.
        if (!BigJump || !ActingIsPresent)
            return;

        ShowControls(WeaponTable.Controls.OneButton);
        (BlockShooting, Acting.BigJumpAction) = (false, true);
        Acting.Play(ControlManager.BigJumpAnimPack[SoarClip]);
    }

    public void StopBigJump()
    {
        // Only when the check returns false are the controls and the trajectory of the weapon in
        // hand brought back here.
        if (!CheckWeaponCountAndMaybeSwith(WeaponType.BigJump))
        {
            ShowControls(WeaponTable.ControlsOf(Acting.Weapon));
            Acting.SetTrajectoryActiveByWeapon(Acting.Weapon);
        }

        AllowChoices(true);
        ForgetBigJump();
        BlockShooting = ControlManager.DontWork = false;
        ShootPower.Fill = 0;
        // Only Fly is reset, so a state that something else has set in the meantime is kept.
        if (ControlManager.RealState == ControlManager.State.Fly)
            ControlManager.RealState = ControlManager.State.Stay;

        CameraManager.TurnUIActive(true);
        GameManager.SetTimeMoveing(true);
        // No player is there to choose what comes next, so the computer is told to go on with its
        // list.
        if (GameManager.ComputerIsPlaying)
            AIManager.MakeActionFromListWithDelay(0.5f, 2);
    }

    void BailOutOfBigJump()
    {
        // The watching device runs all of this from the one press; hearing of any step again would undo its parachute.
        CanMultiplayerSend = false;
        StopBigJump();
        if (!CheckWeaponCountAndMaybeSwith(WeaponType.Parachute))
        {
            // Choosing the weapon and pressing its button from code lets a single press both end
            // the jump and open the parachute. If the check above returns true, the jump ends
            // without one.
            ChangeWeaponType(WeaponType.Parachute);
            OneButtonClicked();
        }

        // Has to be reached on both paths, or later actions would go unreported to the other
        // device.
        CanMultiplayerSend = true;
    }

    void PullParachuteCord()
    {
        // The same button opens and closes. An open parachute is closed, the try is counted and
        // the button is disabled, so a further press cannot open it again; otherwise the code
        // below opens it and locks the weapon panel.
        BlockShooting = false;
        if (Acting.Parachuteing)
        {
            AudioManager.PlaySound(SoundType.parachuteClose);
            Acting.StopParachuting(playAnim: false);
            ControlManager.ParachuteTry++;
            OneButton.Interactable = false;
            return;
        }

        AudioManager.PlaySound(SoundType.parachute);
        OpenPanelWeapon.Interactable = false;
        Acting.StartParachuting();
        Acting.ParachuteGO.Active = ControlManager.WorkMoveOnly = true;
        Acting.Perform(ControlManager.ShotP1Anim);
    }

    void ForgetBigJump() => BigJump = bigJumping = Acting.BigJumpAction = false;
}
