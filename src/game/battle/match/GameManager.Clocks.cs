using static Craterfall.Game.AudioManager;

namespace Craterfall.Game;

// The turn clock and the match clock, and what happens when each runs out.
public sealed partial class GameManager
{
    public const int StepsPerSecond = 61;
    const int CoinsPerMinute = 15;
    const int PercentPaidPerMinute = 10;
    const int SuddenDeathNoticeSteps = 300;
    const int LowerRifleClip = 5;

    int secTimer;

    /// <summary>How much of all that a match can pay for its minutes has been paid, in percent.</summary>
    int maxEarned;

    public required Label txtLocalTime { get; init; }
    public required Label txtGlobalTime { get; init; }
    public required Node SuddenDeathGO { get; init; }
    public required Clip SuddenDeathAnim { get; init; }

    /// <summary>The length of a turn in seconds.</summary>
    public int LocalTimeStarter { get; set; } = 60;

    public int GlobaltimeMin { get; set; } = 10;
    public int GlobaltimeSec { get; set; }
    public int localtimeSec { get; private set; } = Idle;
    public bool timeMove { get; private set; }
    public bool suddenDeath { get; private set; }

    /// <summary>Nothing restarts the clocks of a turn that is over.</summary>
    public void SetTimeMoveing(bool Moveing) => timeMove = Moveing && TurnIsLive && (!IsTraining || TutorialManager.TimeCanGo);

    public void StartTime()
    {
        localtimeSec = LocalTimeStarter;
        secTimer = 0;
        SetTimeMoveing(true);
        SetLocalTimeGraphic();
    }

    public void MinusLocalTime()
    {
        if (localtimeSec == Idle)
            return;

        localtimeSec--;
        SetLocalTimeGraphic();
        if (localtimeSec > 0)
            return;

        localtimeSec = Idle;
        TimeOut();
    }

    public void SetLocalTimeGraphic() => txtLocalTime.Text = $"{Math.Max(localtimeSec, 0):00}";

    public void MinusGlobalTime()
    {
        if (GlobaltimeSec > 0)
        {
            GlobaltimeSec--;
        }
        else if (GlobaltimeMin > 0)
        {
            (GlobaltimeMin, GlobaltimeSec) = (GlobaltimeMin - 1, 59);
            PayForMinute();
        }
        SetGlobalTimeGraphic();
        if (GlobaltimeMin == 0 && GlobaltimeSec == 0 && !suddenDeath)
            BeginSuddenDeath();
    }

    public void TimeOut()
    {
        if (CameraManager.Snipeing)
        {
            CameraManager.TurnSnipeMode(false);
            WeaponScript.SnipeEffectGO.Play(WeaponScript.SnipeEffectDisappear);
            Acting.PlayAnim(ControlManager.SniperRifleAnimPack[LowerRifleClip]);
        }
        else if (Acting.Parachuteing)
        {
            CCount++;
            Acting.ExtraStopParachuting();
        }
        ControlManager.SetStateStay();
        ControlManager.DontWork = true;
        HideOrShowUI(false);

        // Time is up for the weapon panel and the skill tree too: left open, they would go on taking choices and
        // purchases after the turn has ended.
        ClosePlayersPanels();
        WaitForNextTurn();
    }

    void PayForMinute()
    {
        if (maxEarned >= 100)
            return;

        maxEarned += PercentPaidPerMinute;
        CoinsEarned += CoinsPerMinute;
    }

    void ShowFullClocks()
    {
        txtLocalTime.Text = $"{LocalTimeStarter:00}";
        SetGlobalTimeGraphic();
    }

    void SetGlobalTimeGraphic() => txtGlobalTime.Text = $"{GlobaltimeMin:00}.{GlobaltimeSec:00}";

    void BeginSuddenDeath()
    {
        (suddenDeath, downZoneRaised) = (true, false);
        Show(SuddenDeathView, SuddenDeathAnim);
        if (AudioManager.CurrentMusic is not (MusicType.LoopBattleIntenseStart or MusicType.LoopBattleIntense))
            AudioManager.PlayMusicAndAfterPlayOther(MusicType.LoopBattleIntenseStart, MusicType.LoopBattleIntense);
        var notice = LanguageStaticManager.GetText(LanguageManager.TextPlaceExceptionsGame.gamestate_SuddenDeath);
        SetDownMessage(notice, true, SuddenDeathNoticeSteps);
    }

    void StepClocks()
    {
        if (!timeMove || ++secTimer < StepsPerSecond)
            return;

        secTimer = 0;
        MinusLocalTime();
        MinusGlobalTime();
    }
}
