/*
 * Runs the jetpack from strapping on to taking off. StartJackpacking spends the use and swaps the
 * panels, and after a delay SetJackpackActive hands over the joystick. Both ways of stopping go
 * through TakeOffJetpack and BringBackMainControls; StopJackpacking plays the closing clip between
 * them. Jackpacking is the shared flag that lets delayed steps see whether they still apply.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Putting the jetpack on and taking it off. The flight itself is the control manager's.
public sealed partial class WeaponScript
{
    /// <summary>The usual controls, which the jetpack's panel replaces.</summary>
    public required Node UIMain { get; init; }

    public required Node UIJackpackMain { get; init; }
    public required Clip JackpackAppear { get; init; }
    public required Clip JackpackDisappear { get; init; }
    public required Button CancelJatpack { get; init; }

    public bool Jackpacking { get; private set; }

    public void StartJackpacking()
    {
        var canbe = IsActingDevice;
        ControlManager.SetStateStay();
        Acting.StRigibody.Velocity = Vector2.Zero;
        GameManager.SetTimeMoveing(false);
        ShowJetpackPanel(canbe);
        SetOneButtonState(false);
        TakeUse(WeaponType.Jackpack);
        Acting.SetJackpackFireGOActive(true);
        Jackpacking = true;
        ControlManager.SetJackpackActive(canbe);
        UIJackpackMain.Play(JackpackAppear);
        var strappingOn = Acting.Perform(ControlManager.ShotP1Anim);
        // Waits for the longer of the two clips: 0.8 and 1.2 seconds would give 1.2.
        this.InvokeCoroutine(SetJackpackActive, canbe, MathF.Max(strappingOn, JackpackAppear.Length));
    }

    public void SetJackpackActive(bool canbe)
    {
        // The flight may have been stopped, or the stickman lost, during the wait.
        if (!Jackpacking || !ActingIsPresent)
            return;

        Acting.Perform(ControlManager.ShotP2Anim);
        // A watching device shows the pose but gets no joystick.
        if (!canbe)
            return;

        ControlManager.JackpackMoveJoystick();
        ControlManager.ResetJoystickJatpack();
    }

    public void StopJackpacking()
    {
        var hasMore = TakeOffJetpack();
        this.PlayThen(UIJackpackMain, JackpackDisappear, () => BringBackMainControls(hasMore));
    }

    public void InstantlyStopJackpacking() => BringBackMainControls(TakeOffJetpack());

    /// <summary>Says whether the team has another.</summary>
    bool TakeOffJetpack()
    {
        AllowChoices(true);
        ControlManager.SetJackpackMoveing(false);
        Jackpacking = BlockShooting = false;
        return !CheckWeaponCountAndMaybeSwith(WeaponType.Jackpack);
    }

    void BringBackMainControls(bool withOneButton)
    {
        // The closing clip delays this call. If the panel has been hidden meanwhile, or a new
        // flight has begun, the controls on screen must be left alone.
        if (!UIJackpackMain.Active || Jackpacking)
            return;

        ShowJetpackPanel(false);
        GameManager.UIControl.Opacity = 0;
        SetOneButtonState(withOneButton);
        GameManager.HideOrShowUI(ActingIsPresent && GameManager.TurnIsLive);
    }

    void ShowJetpackPanel(bool shown) => (UIJackpackMain.Active, UIMain.Active) = (shown, !shown);

    void AbandonTravel()
    {
        ForgetBigJump();
        ShowJetpackPanel(false);
        // Makes a SetJackpackActive that is still waiting give up.
        Jackpacking = false;
    }
}
