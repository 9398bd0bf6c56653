namespace Craterfall.Game;

/// <summary>Hands out the arrows that keep track of whatever moves, by id, from a pool.</summary>
public sealed class MarkManager : BattleComponent
{
    public enum ColorPalette
    {
        WeaponColor,
        NowTurnColor,
    }

    int maxID;

    public required Template<Mark> MarkPrefab { get; init; }
    public required Node MarkZone { get; init; }

    /// <summary>The screen's edges: top, bottom, left, right.</summary>
    public required IReadOnlyList<Node> MarkBorders { get; init; }

    public required IReadOnlyList<Color> ColorsPalette { get; init; }

    public Stack<Mark> Marks { get; } = [];
    public List<Mark> MarksActive { get; } = [];

    Color ActingColor => GameManager.NowTurn == GameManager.TurnOfTeam.B ? GameManager.ColorTeamB : GameManager.ColorTeamA;

    public int InitializeMark(Node target, Mark.MagnitType mtype, ColorPalette color, float height) =>
        InitializeMark(target, mtype, color == ColorPalette.NowTurnColor ? ActingColor : ColorsPalette[0], height);

    public int InitializeMark(Node target, Mark.MagnitType mtype, Color color, float height)
    {
        var mark = GetMark();
        mark.MarkID = maxID;
        MarksActive.Add(mark);
        mark.MagnitMarkToTransform(target, mtype, color, height);
        return maxID++;
    }

    /// <summary>A negative id stands for no mark.</summary>
    public void EndMarkID(int ID, float delay = 0)
    {
        if (ID >= 0)
            this.InvokeCoroutine(FinalEndMark, ID, MathF.Max(delay, 0));
    }

    public void FinalEndMark(int ID)
    {
        if (FindMarkWithID(ID) is not { } mark)
            return;

        mark.EndMark();
        MarksActive.Remove(mark);
    }

    public Mark GetMark() => Marks.TryPop(out var mark) ? mark : InitMark();

    public Mark InitMark()
    {
        var mark = MarkZone.AddChild(MarkPrefab());
        mark.InitBorders(MarkBorders[0], MarkBorders[1], MarkBorders[2], MarkBorders[3]);
        return mark;
    }

    public void PushMark(Mark mark) => Marks.Push(mark);

    public Mark? FindMarkWithID(int ID) => MarksActive.ElementAtOrDefault(FindActiveMarkIDWithID(ID));

    public int FindActiveMarkIDWithID(int ID) => MarksActive.FindIndex(mark => mark.MarkID == ID);

    // After the clips, so that a mark that is still fading in stays hidden while its target is in view.
    protected override void OnLateFrame() => MarksActive.ForEach(static mark => mark.UpdateLogic());
}
