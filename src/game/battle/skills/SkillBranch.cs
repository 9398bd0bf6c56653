namespace Craterfall.Game;

/// <summary>What the two teams have bought of one branch. Every array has an entry for each team.</summary>
public sealed class SkillBranch
{
    readonly int[][] levels = [new int[2], new int[2], new int[2]];

    public bool[] Starter { get; } = new bool[2];
    public bool[] Ult { get; } = new bool[2];

    public int[] this[Ability.Line line] => levels[(int)line];

    public bool Owns(int team, int index) =>
        Ability.LineOf(index) is { } line ? this[line][team] >= Ability.LevelOf(index) : FlagOf(index)[team];

    /// <summary>The team has what leads to this ability.</summary>
    public bool Reaches(int team, int index) => Ability.LevelOf(index) switch
    {
        0 => true,
        1 => Starter[team],
        <= Ability.TopLevel => Owns(team, index - Ability.Lines),
        _ => levels.Any(line => line[team] == Ability.TopLevel),
    };

    /// <summary>Any index of a line raises that line by one level. False when there is nothing left to raise.</summary>
    public bool Raise(int team, int index)
    {
        if (Ability.LineOf(index) is not { } line)
            return !Owns(team, index) && (FlagOf(index)[team] = true);
        if (this[line][team] == Ability.TopLevel)
            return false;

        this[line][team]++;
        return true;
    }

    bool[] FlagOf(int index) => index == Ability.Starter ? Starter : Ult;
}
