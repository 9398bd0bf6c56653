using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

/// <summary>The teams' weapons: what each has left, and the road from a press of a button to what the weapon does.</summary>
public sealed partial class WeaponScript : BattleComponent
{
    /// <summary>The weapon panel may be opened.</summary>
    public bool CanUseWeapons { get; set; }

    /// <summary>Both fire buttons are refused.</summary>
    public bool BlockShooting { get; set; }

    /// <summary>Off while one action starts another that the watching device will start by itself.</summary>
    public bool CanMultiplayerSend { get; set; } = true;

    /// <summary>Whoever is at this device is playing the turn, rather than the computer or a distant opponent.</summary>
    bool PersonIsPlaying => IsActingDevice && !GameManager.ComputerIsPlaying;

    // The watching device may be a few frames behind, but a press that it hears of has already been accepted.
    bool RefusesToFire => BlockShooting && IsActingDevice;

    public static void ChangePType() => ORVManager.CurrentPlayType = ORVManager.PlayType.OnlineMatch;

    public void Initialize()
    {
        BindPanel();
        BindFireControls();
        BuildIt.Clicked += ConfirmPlace;
        CancelBuild.Clicked += () => CancelBuilingMode(multiplaterMsgCanBeSended: true);
        ExitSnipe.Clicked += CancelSnipeing;
        ButSnipeFire.Clicked += SnipeFire;
        CancelJatpack.Clicked += () => ControlManager.CancelJatpacking(instantly: false);
        CRadious = CRadiousDefault;
        LoadGameRules();
        FillText();
    }

    public void AfterDeathCheckWeaponsStatesAndCancel()
    {
        if (!ActingIsPresent)
            return;

        if (Jackpacking)
            StopJackpacking();
        if (snipeing)
            CancelSnipeing();
    }

    /// <summary>Drops whatever the outgoing stickman was in the middle of, so that none of it acts in the next turn.</summary>
    public void AbandonActions()
    {
        StopRoutines();
        AbandonCharge();
        AbandonScope();
        EndReload();
        AbandonMelee();
        AbandonTravel();
        checkHoleST = false;
    }

    protected override void OnFrame()
    {
        RunReloadBar();
        RunCharge();
        WatchScope();
        AwaitTeleportHole();
        // The panel lies over the controls rather than among them, so it does not fade out with them. Left open when a
        // turn ends, it would let a press choose a weapon for the next stickman, the computer's too, from the stock of
        // the last team, which is shown there until the panel is opened again.
        if (!GameManager.UIControl.ReceivesTouches)
            CloseWeaponPanel();
        if ((KatanaAttacking || bigJumping) && ActingIsPresent)
            CameraManager.CamMove(Acting.Node.Position);
    }

    /// <summary>Plays a clip on the acting stickman, and takes the next step if he is still on his feet when it ends.</summary>
    void Perform(Clip? clip, Action next) => this.InvokeCoroutine(() =>
    {
        if (ActingIsPresent)
            next();
    }, Acting.Perform(clip));

    void AllowChoices(bool allowed) => CanUseWeapons = SkillTreeManager.CanUseSkillTree = allowed;

    void SuspendTurn()
    {
        ControlManager.SetStateStay();
        GameManager.SetTimeMoveing(false);
        GameManager.HideOrShowUI(false);
    }

    /// <summary>Lets the player act on, unless the turn has ended in the meantime.</summary>
    void ResumeTurn()
    {
        BlockShooting = false;
        if (!GameManager.TurnIsLive)
            return;

        ControlManager.DontWork = false;
        GameManager.SetTimeMoveing(true);
        GameManager.HideOrShowUI(true);
    }

    void TakeUse(WeaponType weapon) => MinusWeaponCount(weapon, 1);
}
