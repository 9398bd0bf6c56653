namespace Craterfall.Content;

/// <summary>The two clocks at the top of the screen, between the teams' bars. It wears the colour of the side to move.</summary>
sealed class Scoreboard : Node
{
    const int HurrySeconds = 5;
    const float BarX = 219;
    const float BarY = -14;
    const float NameY = 13;

    readonly Outline rim = new(Palette.TeamA, 5);

    public Scoreboard() : base("Scoreboard")
    {
        var (grooveA, grooveB) = (Ui.Bar(280, 16, Palette.TeamA, out var barA), Ui.Bar(280, 16, Palette.TeamB, out var barB));
        (BarA, BarB) = (barA, barB);
        BarA.FillOrigin = FillOrigin.Right;
        this.At(0, 402)
            .With(Ui.Plate(760, 66, radius: 26), grooveA.At(-BarX, BarY), grooveB.At(BarX, BarY), PlayerName, EnemyName);
        Clocks = Ui.Plate(116, 90, radius: 22, opacity: 1).At(0, 394).With(TurnClock.At(0, 11), MatchClock.At(0, -25));
        Clocks.Outline = rim;
        Add(new Mirror(Reflect));
    }

    /// <summary>Hung apart from the bars, to stay in sight over the panels that a player opens during a turn.</summary>
    public Panel Clocks { get; }

    public Panel BarA { get; }
    public Panel BarB { get; }
    public Label TurnClock { get; } = Ui.Text(48, Palette.Amber);
    public Label MatchClock { get; } = Ui.Text(20, Palette.Lilac);
    public Label PlayerName { get; } = Ui.Text(22).Sized(270, 26);
    public Label EnemyName { get; } = Ui.Text(22).Sized(270, 26);

    void Reflect(GameManager game)
    {
        TurnClock.Color = game is { TurnIsLive: true, localtimeSec: >= 0 and <= HurrySeconds } ? Palette.TeamA : Palette.Amber;
        MatchClock.Color = game.suddenDeath ? Palette.TeamA : Palette.Lilac;

        // Who moves first is the intro's to tell.
        GameManager.TurnOfTeam? toMove = game.TurnNumber > 0 ? game.NowTurn : null;
        rim.Color = toMove is { } team ? game.ColorOf(team) : Palette.Violet;
        Place(PlayerName, game.HomeTeam);
        Place(EnemyName, GameManager.OpponentOf(game.HomeTeam));

        // The result's crest takes this place.
        Opacity = Clocks.Opacity = game.GameOverGO.Active ? 1 - game.GameOverGO.Opacity : 1;

        void Place(Label name, GameManager.TurnOfTeam side) => name.At(side == GameManager.TurnOfTeam.A ? -BarX : BarX, NameY)
            .Color = side == toMove ? Palette.Cream : Palette.Lilac.Faded(0.65f);
    }
}
