/*
 * Plays two linked games past the moment a match is decided and checks that both end up alike. The
 * constructor lets a short match clock run out; both tests then put the stickmen on ledges far
 * above the land, raise the zone to just below the losers' chests and pass the turn, so that its
 * next rise drowns them. Heights are measured from the shared level. StandOnLedges has to run
 * before Flood, or the raised zone would cover everybody where he stood.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

/// <summary>What happens once an online match is decided has to look the same on both screens.</summary>
public sealed class MatchEndTests : IDisposable
{
    /// <summary>A stickman drowns when the zone reaches his chest, some 90 units above what he stands on.</summary>
    const float LosersLedge = -60;

    /// <summary>Where he stands with his chest in it.</summary>
    const float UnderTheZone = -150;

    /// <summary>Out of its reach.</summary>
    const float HighLedge = 400;

    /// <summary>Far above the land, which the zone will cover.</summary>
    const float AboveTheLand = 2000;

    /// <summary>
    /// Three seconds on the match clock, which the four-second wait in the constructor outlasts.
    /// </summary>
    readonly OnlineMatch online = new(prepare: match => (match.Game.GlobaltimeMin, match.Game.GlobaltimeSec) = (0, 3));
    readonly Match[] games;
    readonly float level;

    public MatchEndTests()
    {
        games = [online.Host, online.Guest];
        online.StartNextTurn();
        online.Acting.Player.Wait(4);
        level = online.Host.Stickmen.Max(stickman => stickman.Node.Position.Y) + AboveTheLand;
    }


    public void Dispose() => online.Dispose();

    [Fact]
    public void The_zone_takes_nobody_once_the_match_is_decided()
    {
        var winners = online.Acting.NowTurn;
        var late = online.Acting.Acting.StickmanID;
        var losers = online.Acting.Enemies.Select(stickman => stickman.StickmanID).ToList();
        // At 60 below the zone's new top, with the chest some 90 higher, the losers have about 30
        // units to spare, so Flood itself leaves them alive.
        StandOnLedges(losers, LosersLedge);
        StandOnLedges(Enumerable.Range(0, online.Host.Stickmen.Count).Except(losers), HighLedge);
        Flood();

        online.Acting.Fire(WeaponType.AFK);
        online.Host.Player.WaitUntil(() => Array.TrueForAll(games, match => match.Game.GameOver));
        // He is lowered after both games have declared the end, so his chest is in the zone while
        // the results are still to come, yet he must keep his 100 health.
        StandOnLedges([late], UnderTheZone);
        WaitForResults();

        Assert.All(games, match => Assert.Equal(winners, match.Game.Winner));
        Assert.All(games, match => Assert.Equal((100, true), (match.Stickmen[late].StickmanHP, match.Stickmen[late].Node.Active)));
        AssertAgreement();
    }

    [Fact]
    public void Blows_that_land_after_the_deciding_one_are_told_and_spare_whoever_they_would_kill()
    {
        var (acting, watching) = (online.Acting, online.Watching);
        var (hurt, felled, pushed) = acting.Game.StickmansControl.GetAllAliveStickmansFromTeam(acting.NowTurn) switch
        {
            [var one, var two, var three, ..] => (one, two, three),
            _ => throw new InvalidOperationException("A team starts with five."),
        };
        var losers = acting.Enemies.Select(stickman => stickman.StickmanID).ToList();
        StandOnLedges(losers, LosersLedge);
        StandOnLedges(Enumerable.Range(0, acting.Stickmen.Count).Except(losers), HighLedge);
        Flood();
        acting.Fire(WeaponType.AFK);
        acting.Player.WaitUntil(() => acting.Game.GameOver && watching.Game.GameOver);

        var roster = acting.Game.StickmansControl;
        // The blows are struck in the acting game alone, while the assertion reads the watching
        // one, so the results must have crossed the line: 100 - 30 = 70, and 500 damage stops at
        // 1.
        roster.Bruise(hurt.StickmanID, 30);
        roster.StickmanDamaged(felled.StickmanID, 500, instaKill: false, ragdoll: true, 0, DPbonus: false, damageBonus: false);
        pushed.MoveTo(pushed.Node.LocalPosition + new Vector2(40, 0));
        WaitForResults();

        Assert.Equal((70, 1), (watching.Stickmen[hurt.StickmanID].StickmanHP, watching.Stickmen[felled.StickmanID].StickmanHP));
        AssertAgreement();
    }

    /// <summary>Stands each of them on a ledge of his own, so high above the zone, alike in both games.</summary>
    void StandOnLedges(IEnumerable<int> ids, float height)
    {
        foreach (var id in ids.ToList())
        {
            // The host's X serves for both games, so the ledges match even if the two copies of a
            // stickman stand slightly apart.
            var ledge = new Vector2(online.Host.Stickmen[id].Node.Position.X, level + height);
            foreach (var match in games)
            {
                match.Player.Scene.Root.AddChild(new Node
                {
                    Tag = Tags.Girder,
                    LocalPosition = ledge,
                    Components = [new BoxCollider { Size = new Vector2(60, 20), Layer = Layers.Ground }],
                });
                var stickman = match.Stickmen[id];
                stickman.MoveTo(stickman.Node.Parent!.ToLocal(ledge + new Vector2(0, 80)));
            }
        }

    }

    /// <summary>Brings the zone up to the ledges once everyone stands on his.</summary>
    void Flood()
    {
        // Stickmen are dropped from 80 above their ledge, so the zone waits until the acting one
        // has landed.
        online.Acting.Player.WaitUntil(() => online.Acting.Game.ControlManager.IsGrounded);
        foreach (var match in games)
        {
            var zone = ((DeathZone?)match.Game.Water ?? match.Game.DownCloudZone)!;
            // The lift is worked out from this game's own zone, which brings both tops to exactly
            // the same level.
            var lift = new Vector2(0, level - zone.DeathZoneUp.Position.Y);
            zone.Node.LocalPosition += lift;
            match.Player.Scene.Root.Subtree().FirstOrDefault(node => node.Tag == "BGWater")?.LocalPosition += lift;
        }

        online.Acting.Player.Step(2);
    }

    void WaitForResults()
    {
        foreach (var match in games)
            match.RunUntilResults();
        online.Host.Player.Wait(2);
    }

    void AssertAgreement() => Assert.Empty(new MatchState(online.Host.Game).DifferencesFrom(new MatchState(online.Guest.Game)));
}
