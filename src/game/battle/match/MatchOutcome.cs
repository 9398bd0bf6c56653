namespace Craterfall.Game;

public readonly record struct Reward(int Coins, int Gems, int Experience)
{
    public static Reward operator +(Reward a, Reward b) => new(a.Coins + b.Coins, a.Gems + b.Gems, a.Experience + b.Experience);

    public Reward Within(Reward most) =>
        new(Math.Clamp(Coins, 0, most.Coins), Math.Clamp(Gems, 0, most.Gems), Math.Clamp(Experience, 0, most.Experience));
}

/// <summary>How a match ended for this device's player, and what that is worth.</summary>
public sealed record MatchOutcome(ORVManager.PlayType PlayType, bool Won)
{
    const int FullPayMinutes = 5;

    static readonly Reward OnlineLoss = new(Coins: 50, Gems: 0, Experience: 5);
    static readonly Reward SuddenDeathBonus = new(Coins: 10, Gems: 0, Experience: 5);

    public bool AgainstComputer { get; init; }
    public int TeamSize { get; init; }

    /// <summary>The whole minutes that the match clock was set to.</summary>
    public int Minutes { get; init; }

    public int Survivors { get; init; }
    public bool SuddenDeath { get; init; }

    bool IsOnline => PlayType == ORVManager.PlayType.OnlineMatch;
    bool IsLocal => PlayType == ORVManager.PlayType.LocalMatch;

    /// <summary>Quick little local matches are kept from being a way to farm gems.</summary>
    bool IsFullLength => IsOnline || IsLocal && Minutes >= 3 && TeamSize >= 3;

    /// <summary>Adds the end's rewards to what was earned in play.</summary>
    public Reward Total(Reward earned, Dice dice)
    {
        if (IsOnline)
            earned += Won ? OnlineWin(dice) : OnlineLoss;
        else if (IsLocal && AgainstComputer && Won)
            earned = AfterBeatingComputer(earned, dice);
        return SuddenDeath && IsFullLength ? earned + SuddenDeathBonus : earned;
    }

    Reward OnlineWin(Dice dice) => new(Coins: 70, Gems: dice.Range(1, 5) + (Survivors <= 1 ? 1 : 0), Experience: 15);

    Reward AfterBeatingComputer(Reward earned, Dice dice)
    {
        earned += new Reward(Coins: 30 + 5 * TeamSize, Gems: 0, Experience: 2 * TeamSize);
        if (Minutes <= FullPayMinutes)
            earned = earned with { Coins = Math.Clamp(earned.Coins * Minutes / FullPayMinutes, 10, 60) };
        return IsFullLength ? earned + new Reward(Coins: 0, Gems: dice.Range(1, 3), Experience: 10) : earned;
    }
}
