/*
 * Tests the limits on what an opponent may send through the relay: how fast blasts are carried
 * out, when and how many crates may come, and how long a text may be. Each test starts a turn,
 * sends messages straight through the acting player's client, past the rules of his own game, and
 * watches the other player's game. Most end by showing that later messages or the next turn still
 * work.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

/// <summary>An opponent who sends what he likes, as fast as he likes, through the relay.</summary>
public sealed class HostilePeerTests : IDisposable
{
    readonly OnlineMatch online = new() { Delay = (0, 0) };

    public void Dispose() => online.Dispose();

    /// <summary>
    /// Looks up the acting player at each use, so it follows the turn and should not be taken for
    /// one fixed client.
    /// </summary>
    ClientManager Sender => online.Acting.Game.MultiplayerManager.Client;

    [Fact]
    public void A_flood_of_blasts_is_carved_a_few_at_once_then_a_few_a_second_in_its_order_and_the_match_goes_on()
    {
        online.StartNextTurn();
        var watcher = online.Watching;
        var near = watcher.Enemies[0].Node.Position;
        // The remainder spreads the blasts over seven points, from 0 to 300 to the right of the
        // enemy.
        for (var blast = 0; blast < 300; blast++)
            Sender.SendMessageToEnemy(PeerMessage.Format("createExplosive", 8, 0, near + new Vector2(blast % 7 * 50, 0), true, 0, -1, 0));
        // Sent last, so it serves as a marker: the health may become 42 only when the blasts ahead
        // of it have been dealt with.
        Sender.SendMessageToEnemy("stickmanHPID:42:0");

        // As many as an air strike and a crate that it sets off make at once, then one every six frames.
        const int atOnce = 6;
        watcher.Player.WaitUntil(() => watcher.Player.Scene.All<Explosive>().Any(), seconds: 1);
        Assert.Equal(atOnce, watcher.Player.Scene.All<Explosive>().Count());
        watcher.Player.Wait(seconds: 1);
        // At one blast every six frames, a game of 60 frames a second would add about ten, giving
        // a range of 7 to 17.
        Assert.InRange(watcher.Player.Scene.All<Explosive>().Count(), atOnce + 1, atOnce + GameTime.FramesPerSecond / 6 + 1);
        Assert.NotEqual(42, watcher.Stickmen[0].StickmanHP);

        // The 294 blasts left need 1764 frames, about 29 seconds at 60 a second, so 40 leaves some
        // room.
        watcher.Player.WaitUntil(() => watcher.Stickmen[0].StickmanHP == 42, seconds: 40);
        online.Acting.Fire(WeaponType.AFK);
        online.StartNextTurn();
        Assert.True(watcher.Game.TurnIsLive);
    }

    [Fact]
    public void Crates_come_only_between_turns_and_no_more_than_the_three_that_can_drop()
    {
        // Neither game may drop crates of its own, or the counts below would not be those of the
        // sent ones.
        online.Host.Game.SpawnBoxChance = online.Guest.Game.SpawnBoxChance = 0;
        online.StartNextTurn();
        var watcher = online.Watching;
        var above = watcher.Enemies[0].Node.Position + new Vector2(0, 600);
        for (var crate = 0; crate < 300; crate++)
            Sender.SendMessageToEnemy(PeerMessage.Format("initBox", above + new Vector2(crate, 0), Box.BoxType.HealBox));
        watcher.Player.Wait(1);
        // The turn is live, so all 300 crates must have been refused.
        Assert.Empty(watcher.Game.BoxesManager.Crates);

        online.Acting.Fire(WeaponType.AFK);
        watcher.Player.WaitUntil(() => !watcher.Game.TurnIsLive);
        // A ready line follows each crate, to show that repeating it does not open the way for
        // more than three.
        for (var crate = 0; crate < 5; crate++)
        {
            Sender.SendMessageToEnemy(PeerMessage.Format("initBox", above + new Vector2(crate * 100, 0), Box.BoxType.HealBox));
            Sender.SendMessageToEnemy("ready:BoxesState");
        }

        watcher.Player.Wait(1);
        Assert.Equal(3, watcher.Game.BoxesManager.Crates.Count());
        var refused = watcher.Player.Log.Where(line => line.StartsWith("Dropped a message: The message \"initBox\"", StringComparison.Ordinal));
        // The 300 sent during the turn and the last two of the five sent after it.
        Assert.Equal(302, refused.Count());
    }

    [Fact]
    public void A_name_too_long_for_the_relay_goes_out_cut_and_the_match_goes_on()
    {
        online.StartNextTurn();
        var watcher = online.Watching;
        online.Acting.Player.Engine.MakeCurrent();
        // The prefix "stName:B:0:" has 11 characters, which with the 70,000 makes the 70011 named
        // in the log.
        Sender.SendMessageToEnemy($"stName:B:0:{new string('x', 70_000)}");
        // Arrives only if the cut text before it has not upset the line.
        Sender.SendMessageToEnemy("stickmanHPID:42:0");

        watcher.Player.Wait(2);
        Assert.Equal(42, watcher.Stickmen[0].StickmanHP);
        Assert.StartsWith("xxxx", watcher.Game.StickmansControl.StickmansNamesTeamB[0]);
        Assert.Contains(online.Acting.Player.Log, line => line.StartsWith("Cut a text of 70011 characters", StringComparison.Ordinal));
    }
}
