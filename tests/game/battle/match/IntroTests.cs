/*
 * Checks which clip the intro plays to announce the side that moves first. Both tests wait until
 * the animator has left its starting clip and then compare the current one with FirstTurnAnimOne,
 * for the watching player's own side, or FirstTurnAnimTwo, for the opponent.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class IntroTests
{
    [Fact]
    public void The_intro_announces_this_side_when_it_moves_first_and_the_opponent_otherwise()
    {
        HashSet<TurnOfTeam> firsts = [];
        // Tries seeds until both teams have opened a match. The cap makes a draw that favours one
        // team fail at the final count instead of looping forever.
        for (var seed = 1; firsts.Count < 2 && seed < 20; seed++)
        {
            using var match = Play.Open(PlayType.LocalMatch, Player.NewHost(seed));
            var game = match.Game;
            match.Player.Click("StartMatch");
            match.Player.WaitUntil(() => IsAnnouncing(game));

            var first = match.NowTurn;
            Assert.Equal(first, match.Acting.StickmanTeam);
            Assert.Same(first == TurnOfTeam.A ? game.FirstTurnAnimOne : game.FirstTurnAnimTwo, Announcement(game));
            firsts.Add(first);
        }

        Assert.Equal(2, firsts.Count);
    }

    [Fact]
    public void Online_the_guest_plays_team_B_and_hears_it_announced_as_his_own()
    {
        using var online = new OnlineMatch();
        var (host, guest) = (online.Host.Game, online.Guest.Game);
        online.Host.Player.WaitUntil(() => IsAnnouncing(host) && IsAnnouncing(guest), seconds: 20);

        var hostFirst = host.NowTurn == TurnOfTeam.A;
        Assert.Equal(host.NowTurn, guest.NowTurn);
        Assert.Same(hostFirst ? host.FirstTurnAnimOne : host.FirstTurnAnimTwo, Announcement(host));
        // Mirrors the host's check, since the guest's own side is team B.
        Assert.Same(hostFirst ? guest.FirstTurnAnimTwo : guest.FirstTurnAnimOne, Announcement(guest));
    }

    static Clip? Announcement(GameManager game) => game.FirstTurnGO.Get<Animator>()?.Player?.Clip;

    /// <summary>
    /// Also false while no clip is playing at all.
    /// </summary>
    static bool IsAnnouncing(GameManager game) => Announcement(game) is { } clip && clip != game.FirstTurnAnimStart;
}
