/*
 * Turns the shared slider's position, from 0 to 1, into the team size, the match length and the
 * turn length. Pressing a setting calls Hold, which raises that setting's flag and starts the
 * slider; OnLateFrame then copies the value across until the release lowers the flag. The results
 * stay in fields for StartMatch to read.
 */
namespace Craterfall.Game;

// The three settings share one slider: its value goes to whichever of them is held.
public sealed partial class LocalGameSettingsManager
{
    public const int LargestTeam = 6;
    public const int LongestMatchSeconds = 1800;
    public const int LongestTurnSeconds = 60;
    const int ShortestMatchSeconds = 15;

    bool Slideing, stCountingSlideing, stCountingGlobalTime, stCountingTurnTime;
    int timeInSecGlobal, timeInSecLocal = LongestTurnSeconds;
    /// <summary>
    /// Kept so that SetController can work out the turn time again for the same knob position when
    /// the range changes.
    /// </summary>
    float lastTimeInSecSliderValue = 1;

    public required SimpleSlider SimpleSlider { get; init; }
    public required Label StickmansCountTxt { get; init; }
    public required Graphic SlideAmountStCount { get; init; }
    public required Label GlobalTimeCountTxt { get; init; }
    public required Graphic SlideAmountGlobalTime { get; init; }
    public required Label TurnTimeCountTxt { get; init; }
    public required Graphic SlideAmountTurnTime { get; init; }

    public int StCount { get; private set; } = LargestTeam;
    public int TimeInMinGlobal { get; private set; } = 10;

    public static int ShortestTurnSeconds => ORVManager.AIEnabled ? 30 : 10;

    public void ChangeStCountingSlide(bool state) => Hold(ref stCountingSlideing, state);

    public void ChangeGlobalTimeSlide(bool state) => Hold(ref stCountingGlobalTime, state);

    public void ChangeTurnTimeSlide(bool state) => Hold(ref stCountingTurnTime, state);

    public void ChangeStickmansCountByValue(float value)
    {
        // The cast drops the fraction: 0 gives 1, 0.5 gives 3 (from 3.5), and 6 needs the very end
        // of the track.
        StCount = (int)(value * (LargestTeam - 1) + 1);
        (SlideAmountStCount.Fill, StickmansCountTxt.Text) = (value, $"{StCount}");
    }

    public void ChangeGlobalTimeByValue(float value)
    {
        // At 0 the clamp lifts the time to 15 seconds; 0.5 gives 900 seconds, shown as 15:00.
        var seconds = (int)Math.Clamp(value * LongestMatchSeconds, ShortestMatchSeconds, LongestMatchSeconds);
        (TimeInMinGlobal, timeInSecGlobal) = Math.DivRem(seconds, 60);
        (SlideAmountGlobalTime.Fill, GlobalTimeCountTxt.Text) = (value, $"{TimeInMinGlobal:00}:{timeInSecGlobal:00}");
    }

    public void ChangeTurnTimeByValue(float value)
    {
        lastTimeInSecSliderValue = value;
        timeInSecLocal = (int)(value * (LongestTurnSeconds - ShortestTurnSeconds) + ShortestTurnSeconds);
        (SlideAmountTurnTime.Fill, TurnTimeCountTxt.Text) = (value, $"{timeInSecLocal:00}");
    }

    protected override void OnLateFrame()
    {
        if (Slideing)
            ApplySlider();
    }

    // A click can begin and end within one frame.
    void Hold(ref bool held, bool state)
    {
        Slideing = held = state;
        SimpleSlider.SliderSetActiveState(state);
        // On a press the slider has just followed the finger, so its new value is taken at once;
        // on a release the flag is already down, and the setting keeps its last value.
        ApplySlider();
    }

    void ApplySlider()
    {
        if (stCountingSlideing)
            ChangeStickmansCountByValue(SimpleSlider.Value);
        else if (stCountingGlobalTime)
            ChangeGlobalTimeByValue(SimpleSlider.Value);
        else if (stCountingTurnTime)
            ChangeTurnTimeByValue(SimpleSlider.Value);
    }
}
