/*
 * Plays two online matches in a row with the same two games over a real relay on this machine, to
 * show that nothing left from the first blocks the second. In each round both games open the
 * battle, pair up and reach a turn; then Ann leaves, Bob is declared the winner and both return to
 * the menu.
 */
using System.Net;
using Craterfall.Relay;

namespace Craterfall.Tests;

public sealed class RematchTests
{
    [Fact]
    public async Task Leaving_to_the_menu_frees_the_opponent_and_the_same_games_can_then_play_online_again()
    {
        await using var relay = await RelayServer.StartAsync(new(IPAddress.Loopback, 0));
        // The relay was started on port 0, so the port it was really given is read back from it.
        var line = new DnsEndPoint("127.0.0.1", relay.Address.Port);
        using Player ann = new(Player.NewHost(1) with { Relay = line }), bob = new(Player.NewHost(2) with { Relay = line });

        for (var match = 0; match < 2; match++)
        {
            Array.ForEach([ann, bob], OpenOnlineMatch);
            PlayBothUntil(ann, bob, () => Paired(ann) && Paired(bob), inRealTime: true);
            PlayBothUntil(ann, bob, () => Battle(ann).TurnNumber > 0 && Battle(bob).TurnNumber > 0);

            ann.Engine.LoadScene("Menu");
            PlayBothUntil(ann, bob, () => Battle(bob).GameOver);
            Assert.Equal(Battle(bob).YourTeam, Battle(bob).Winner);
            bob.Engine.LoadScene("Menu");
            PlayBothUntil(ann, bob, () => ann.Scene.Name == "Menu" && bob.Scene.Name == "Menu");
        }
    }

    static void OpenOnlineMatch(Player player)
    {
        // Both games live in one process, so this one is made current before the play type is set
        // and the scene loaded.
        player.Engine.MakeCurrent();
        (ORVManager.CurrentPlayType, ORVManager.CurrentOnlinePlayType) = (ORVManager.PlayType.OnlineMatch, default);
        player.Engine.LoadScene("Game");
        // A frame is run so that the battle scene is in place before Battle looks for its
        // GameManager.
        player.Step();
    }

    static GameManager Battle(Player player) => player.Scene.Require<GameManager>();

    static bool Paired(Player player) => Battle(player).MultiplayerManager.PlayerID != 0;

    /// <summary>
    /// The relay is real, so the two are given time for its packets as well as frames: in real time while the relay's
    /// greeting is awaited against a clock, and a little between frames after that.
    /// </summary>
    static void PlayBothUntil(Player ann, Player bob, Func<bool> done, bool inRealTime = false)
    {
        for (var frame = 0; !done(); frame++)
        {
            // Counted in frames, this gives up after 60 seconds of game time instead of hanging.
            Assert.True(frame < 60 * GameTime.FramesPerSecond, "The two games never got there.");
            ann.Step();
            bob.Step();
            Thread.Sleep(inRealTime ? TimeSpan.FromSeconds(GameTime.Step) : TimeSpan.FromMilliseconds(1));
        }
    }
}
