/*
 * Turns rewards of experience into levels and shows them on the top bar. AddExperiance scales a
 * reward and records it, and LevelUp carries the surplus into the next level; both do nothing
 * offline. The display follows later: SetLevelGraphic and SetLevelUp put a target in endExp and
 * raise exping, and ExpMove eases the bar towards it by frame time, opening the new-level panel
 * when a level-up has filled it.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <param name="NewLevelAnims">Appearing and disappearing.</param>
public sealed record NewLevelView(Node NewLevelGO, IReadOnlyList<Clip> NewLevelAnims, Button butCloseNLevel);

public sealed partial class MenuManager
{
    const float RadiansInADegree = 0.017453292f;
    const float BarSpeed = 2;
    const float BarArrived = 0.005f;

    float endExp;
    bool exping, levelUpAnim, canCloseNewLevel;

    public required NewLevelView NewLevel { get; init; }

    public static int SetExperianceToToTheNewLevel(int currentLevel) => currentLevel switch
    {
        < 5 => 40,
        < 10 => 70,
        < 20 => 100,
        < 30 => 150,
        < 50 => 200,
        < 60 => 300,
        < 80 => 400,
        _ => 500,
    };

    /// <summary>What a reward of experience is worth at a level: a little under half of it is left at the top.</summary>
    public static int ExperienceGain(int value, int level)
    {
        var angle = MathF.Round(level / 100f * 90);
        // Level 50 gives 45 degrees, so a reward of 20 becomes 20 - 12 * 0.707, rounded to 12; at
        // level 100 it is 8. The clamp lifts a reward of 1 to 2 and holds large ones at 50.
        return (int)MathF.Round(Math.Clamp(value - (0.5f * value + 2) * MathF.Sin(angle * RadiansInADegree), 2, 50));
    }

    /// <summary>
    /// The top level still collects experience until its own bar is full; only then does
    /// AddExperiance turn rewards away.
    /// </summary>
    public static bool CheckMaxLevel() => CurrentLevelNumber >= MAX_LEVEL_COUNT && CurrentExperience >= ExperienceToTheNewLevel;

    public void AddExperiance(int value, bool saveData)
    {
        if (!Multiplayer || value < 1 || CheckMaxLevel())
            return;

        CurrentExperience += ExperienceGain(value, CurrentLevelNumber);
        SavedRecord.SetValue(SavedRecord.Experience, CurrentExperience);
        if (CurrentExperience >= ExperienceToTheNewLevel)
        {
            LevelUp(saveData);
            return;
        }

        SetLevelGraphic();
        SaveIf(saveData);
    }

    public void LevelUp(bool saveData)
    {
        if (!Multiplayer)
            return;

        if (CheckMaxLevel())
        {
            CurrentExperience = ExperienceToTheNewLevel;
            SetMaxLevel(animate: true);
        }
        else
        {
            CurrentLevelNumber++;
            // The need is still that of the level just left, so it must be subtracted before it is
            // replaced below. From level 1 with 89 points, 40 go and 49 remain at level 2, enough
            // for the recursive call to reach level 3 with 9.
            CurrentExperience -= ExperienceToTheNewLevel;
            SetLevelUp();
            ShowWhatLevelOpens();
            ExperienceToTheNewLevel = SetExperianceToToTheNewLevel(CurrentLevelNumber);
            if (CurrentExperience >= ExperienceToTheNewLevel)
                LevelUp(saveData: false);
        }

        SavedRecord.SetValue(SavedRecord.Level, CurrentLevelNumber);
        SavedRecord.SetValue(SavedRecord.Experience, CurrentExperience);
        SaveIf(saveData);
    }

    /// <summary>The bar is full at once, animated or not.</summary>
    public void SetMaxLevel(bool animate) => (TopBar.LevelTxt.Text, TopBar.LevelExpCount.Fill, endExp) = ("max", 1, 1);

    public void SetLevelGraphic()
    {
        (endExp, exping) = ((float)CurrentExperience / ExperienceToTheNewLevel, true);
        TopBar.LevelTxt.Text = RuCulture.Format(CurrentLevelNumber);
        if (CheckMaxLevel())
            SetMaxLevel(animate: false);
    }

    public void SetLevelUp() => (endExp, levelUpAnim, exping) = (1, true, true);

    public void ExpMove()
    {
        var bar = TopBar.LevelExpCount;
        // Covers a share of the remaining distance, about 1/30 at 60 frames a second, so the bar
        // slows near its target and needs BarArrived to finish.
        bar.Fill = float.Lerp(bar.Fill, endExp, BarSpeed * Time.FrameTime);

        // A bar holds no more than full, so a target beyond it would never be reached and the bar would move for ever.
        if (MathF.Min(endExp, 1) - bar.Fill >= BarArrived)
            return;

        (exping, bar.Fill) = (false, endExp);
        if (!levelUpAnim)
            return;

        SetNewLevelGO(state: true);
        (levelUpAnim, bar.Fill) = (false, 0);
        SetLevelGraphic();
    }

    public void SetNewLevelGO(bool state)
    {
        // A close is ignored until the appearing clip has ended, and again once closing has begun.
        if (!state && !canCloseNewLevel)
            return;

        canCloseNewLevel = false;
        if (state)
            this.Open(NewLevel.NewLevelGO, NewLevel.NewLevelAnims[0], () => canCloseNewLevel = true);
        else
            this.Close(NewLevel.NewLevelGO, NewLevel.NewLevelAnims[1]);
    }
}
