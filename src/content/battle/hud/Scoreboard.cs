namespace Craterfall.Content;

/// <summary>The two clocks at the top of the screen, between the teams' bars.</summary>
sealed class Scoreboard : Node
{
    const int HurrySeconds = 5;
    const float BarX = 219;

    public Scoreboard() : base("Scoreboard")
    {
        var (grooveA, grooveB) = (Ui.Bar(290, 18, Palette.TeamA, out var barA), Ui.Bar(290, 18, Palette.TeamB, out var barB));
        (BarA, BarB) = (barA, barB);
        BarA.FillOrigin = FillOrigin.Right;
        this.At(0, 402).With(Ui.Plate(760, 46).With(grooveA.At(-BarX, 0), grooveB.At(BarX, 0)), PlayerName, EnemyName);
        Clocks = Ui.Plate(116, 92, radius: 22, opacity: 1).At(0, 391).With(TurnClock.At(0, 11), MatchClock.At(0, -25));
        Add(new Mirror(Reflect));
    }

    /// <summary>Hung apart from the bars, to stay in sight over the panels that a player opens during a turn.</summary>
    public Node Clocks { get; }

    public Panel BarA { get; }
    public Panel BarB { get; }
    public Label TurnClock { get; } = Ui.Text(48, Palette.Amber);
    public Label MatchClock { get; } = Ui.Text(20, Palette.Lilac);
    public Label PlayerName { get; } = Ui.OutlinedText(20).Sized(280, 26);
    public Label EnemyName { get; } = Ui.OutlinedText(20).Sized(280, 26);

    void Reflect(GameManager game)
    {
        TurnClock.Color = game is { TurnIsLive: true, localtimeSec: >= 0 and <= HurrySeconds } ? Palette.TeamA : Palette.Amber;
        MatchClock.Color = game.suddenDeath ? Palette.TeamA : Palette.Lilac;
        var homeX = game.HomeTeam == GameManager.TurnOfTeam.A ? -BarX : BarX;
        PlayerName.At(homeX, -42);
        EnemyName.At(-homeX, -42);
    }
}
