namespace Craterfall.Game;

// Passing the turn on, and all the bookkeeping that goes with it.
public sealed partial class GameManager
{
    const int TurnsPerRound = 2;

    int oneTurn = TurnsPerRound;

    public void ChangeTurn()
    {
        ControlManager.StopEverything();
        ControlManager.StopRoutines();
        TurnIsLive = false;
        SetTimeMoveing(false);
        downZoneRaised = false;
        if (IsOnline)
        {
            DropLeftovers();
            PinEveryone(true);
        }

        PassTurn();
        while (Acting.Flashed)
        {
            Acting.Flashed = false;
            PassTurn();
        }

        InStep(MultiplayerManager.ReadyState.StartTurn, StartTurn);
        ReleaseControls();
        SkillTreeManager.ChangeTeam();
        if (IsOnline)
            SetControlByUpgrades();
    }

    /// <summary>Brings both teams' locked weapons one round nearer, at every second change of turn.</summary>
    public void MinusGameRulesTime()
    {
        if (--oneTurn > 0)
            return;

        oneTurn = TurnsPerRound;
        WeaponScript.LowerLocks(TurnOfTeam.A);
        WeaponScript.LowerLocks(TurnOfTeam.B);
    }

    public void SwitchStickman()
    {
        // The training goes on without enemies, until its script ends it.
        if (CheckStickmansAlive(OpponentOf(NowTurn)))
            NowTurn = OpponentOf(NowTurn);

        Func<bool> pick = NowTurn == TurnOfTeam.A ? CheckStickmansTeamA : CheckStickmansTeamB;
        if (pick())
            return;
        foreach (var stickman in Team(NowTurn))
            stickman.Turn = false;
        pick();
    }

    public bool CheckStickmansTeamA() => PickNextOf(TurnOfTeam.A);

    public bool CheckStickmansTeamB() => PickNextOf(TurnOfTeam.B);

    bool PickNextOf(TurnOfTeam team)
    {
        if (Team(team).FirstOrDefault(stickman => stickman is { StickmanHP: > 0, Turn: false }) is not { } next)
            return false;

        next.Turn = true;
        StickmansControl.NowCourse = next.StickmanID;
        return true;
    }

    void PassTurn()
    {
        MinusGameRulesTime();
        PutWeaponsAway();
        SwitchStickman();
        ControlManager.MoveDirection = !Acting.Flip;

        // Only the stickman whose turn it is shows his aim: a line left on anyone else stays drawn through the turns after.
        foreach (var stickman in StickmansControl.Stickmans.Where(stickman => stickman != Acting))
            stickman.SetTrajectoryActive(false);
        Acting.SetTrajectoryActiveByWeapon(Acting.Weapon);
        var keepsWeapon = Acting.Weapon != Stickman.WeaponType.Nothing && WeaponScript.CountOf(NowTurn, Acting.Weapon) != 0;

        // Both games of an online match pick his weapon here alike. Told, the word could reach the other game before it has
        // passed the turn, and be refused there as if it were for the stickman who has just played.
        WeaponScript.CanMultiplayerSend = false;
        WeaponScript.ChangeWeaponType(keepsWeapon ? Acting.Weapon : Stickman.WeaponType.Nothing);
        WeaponScript.CanMultiplayerSend = true;
        HandDeviceOver();
        foreach (var stickman in StickmansControl.Stickmans.Where(stickman => stickman.PoisonedEffect > 0))
            TickPoison(stickman);
    }

    void PutWeaponsAway()
    {
        WeaponScript.AbandonActions();
        if (WeaponScript.DeagleShots != WeaponScript.NoPistolSeries && CheckMultiplayerCanBe())
        {
            ControlManager.SetDeaglePanel(false);
            WeaponScript.OneButton.Interactable = true;
            WeaponScript.SetCanDeagleShoot(true);
        }
        WeaponScript.DeagleShots = WeaponScript.NoPistolSeries;
        WeaponScript.OpenPanelWeapon.Interactable = true;
        if (WeaponScript.BuildingMode)
            WeaponScript.CancelBuilingMode(true);
        Acting.SetTrajectoryActive(false);
    }

    void HandDeviceOver()
    {
        if (IsLocal && !HasComputer)
            YourTeam = NowTurn;
    }

    void ReleaseControls()
    {
        WeaponScript.ShootPower.Fill = 0;
        WeaponScript.BlockShooting = false;
        ControlManager.DontWork = ControlManager.WorkMoveOnly = false;

        // Online he stays pinned with everybody else until his turn is live. Freed here, one who stands where he cannot stand
        // would slide down while the panel shows, from the moment each game passed the turn; the watching game is then put
        // back to where the other had him when its turn began, and slides on from there a message's lag behind, while its
        // turn goes live another message's lag behind. The two would start the turn with him in different places.
        if (!IsOnline)
            Acting.Freeze(false);

        // A blast gives the view back when it ends, but a shot that was lost makes none.
        CameraManager.TurnUIActive(true);
    }
}
