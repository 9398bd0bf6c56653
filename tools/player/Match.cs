using static Craterfall.Game.GameManager;

namespace Craterfall.Tools;

/// <summary>A match without a window, played through the same controls that a person has.</summary>
public sealed partial class Match(Player player) : IDisposable
{
    const float LongestTurn = 180;

    public Player Player => player;
    public GameManager Game { get; } = player.Get<GameManager>();
    public IReadOnlyList<Stickman> Stickmen => Game.StickmansControl.Stickmans;
    public Stickman Acting => Stickmen[Game.StickmansControl.NowCourse];
    public TurnOfTeam NowTurn => Game.NowTurn;

    /// <summary>The living stickmen of the side that is not acting.</summary>
    public IReadOnlyList<Stickman> Enemies => Game.StickmansControl.GetAllAliveStickmansFromTeam(OpponentOf(NowTurn));

    /// <summary>Waits for the new-turn panel and presses start, unless the turn is somebody else's to start.</summary>
    public void StartTurn()
    {
        player.WaitUntil(() => Game.WaitingForAcceptNextTurn || Game.TurnIsLive || Game.GameOver);
        if (Game.WaitingForAcceptNextTurn && Game.StartTurnButtonGO.Active)
            player.Click(Game.StartTurnButtonGO);
        player.WaitUntil(() => Game.TurnIsLive || Game.GameOver);
    }

    /// <summary>Walks right for a positive time, and left for a negative one.</summary>
    public void Walk(float seconds) =>
        player.Hold(seconds > 0 ? Key.D : Key.A, (int)MathF.Round(MathF.Abs(seconds) * GameTime.FramesPerSecond));

    /// <summary>Jumps, and waits for the landing.</summary>
    public void Jump()
    {
        player.Tap(Key.W);
        player.Step(frames: 10);
        player.WaitUntil(() => Game.ControlManager.IsGrounded || !Game.TurnIsLive);
    }

    /// <summary>Lets this turn end, by the clock if need be, and stops at the next one's panel or at the match's end.</summary>
    public void RunUntilNextPanel()
    {
        var turn = Game.TurnNumber;
        player.WaitUntil(() => Game.TurnNumber != turn || Game.GameOver, LongestTurn, "the next turn");
    }

    /// <summary>Plays on until the next turn is live, or the match is over.</summary>
    public void RunUntilNextTurn()
    {
        RunUntilNextPanel();
        StartTurn();
    }

    public void RunUntilResults() => player.WaitUntil(() => Game.GameOverGO is { Active: true, Opacity: 1 }, LongestTurn);

    public void Dispose() => player.Dispose();
}
