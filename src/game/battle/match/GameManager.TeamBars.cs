namespace Craterfall.Game;

// The two bars that show what is left of each team. They only ever go down.
public sealed partial class GameManager
{
    const float BarDrainPerStep = 0.01f;

    float teamAfillAmountNow, teamBfillAmountNow;
    bool nowEditing;

    public required Graphic TeamAlives { get; init; }
    public required Graphic TeamBlives { get; init; }

    public void CheckStickmansAlive()
    {
        float ShareLeft(TurnOfTeam team, int size) => NamePlate.FillFor(Team(team).Sum(stickman => stickman.StickmanHP)) / size;

        teamAfillAmountNow = ShareLeft(TurnOfTeam.A, StickmansControl.MaxStickmansTeamA);
        teamBfillAmountNow = ShareLeft(TurnOfTeam.B, StickmansControl.MaxStickmansTeamB);
        nowEditing = true;
    }

    /// <summary>True while it has further to go.</summary>
    static bool Drain(Graphic bar, float target)
    {
        if (bar.Fill > target)
            bar.Fill = MathF.Max(bar.Fill - BarDrainPerStep, target);
        return bar.Fill > target;
    }

    void StepTeamBars()
    {
        if (nowEditing)
            nowEditing = Drain(TeamAlives, teamAfillAmountNow) | Drain(TeamBlives, teamBfillAmountNow);
    }
}
