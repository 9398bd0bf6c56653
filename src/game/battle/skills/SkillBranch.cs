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

    /// <summary>Any index of a line raises that line by one level. False when there is nothing left to raise.</summary>
    public bool Raise(int team, int index)
    {
        switch (Ability.LineOf(index))
        {
            case { } line when this[line][team] < Ability.TopLevel:
                this[line][team]++;
                return true;
            case null when !Owns(team, index):
                FlagOf(index)[team] = true;
                return true;
            default:
                return false;
        }
    }

    bool[] FlagOf(int index) => index == Ability.Starter ? Starter : Ult;
}
