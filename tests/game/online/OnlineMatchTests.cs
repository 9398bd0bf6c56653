/*
 * Runs whole turns in two games joined by an OnlineMatch and checks that both hold the same state
 * afterwards. A test usually starts a turn, acts through the device whose turn it is, lets the
 * turn pass and compares a MatchState of each game. Acting and Watching swap devices as turns
 * pass, so a test that needs the same device later keeps it in a variable. Delay slows the line to
 * provoke late or bunched messages, and some tests build a differently prepared match of their
 * own.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class OnlineMatchTests : IDisposable
{
    /// <summary>
    /// Both games give their crate this same number, so that they hold one crate between them and
    /// not two different ones.
    /// </summary>
    const int CrateOnLedge = 50;

    readonly OnlineMatch online = new();

    public void Dispose() => online.Dispose();

    [Fact]
    public void Messages_that_arrive_in_one_bunch_play_out_as_they_did_for_the_sender()
    {
        online.StartNextTurn();
        var (shooter, team) = (online.Acting, online.Acting.NowTurn);
        // The walk is sent over a slow line and the shots over a fast one, so the delayed messages
        // come in together with later ones.
        online.Delay = (400, 400);
        shooter.Walk(0.1f);
        online.Delay = (0, 0);

        shooter.Fire(WeaponType.Stimulator);
        shooter.Player.Wait(3);
        shooter.Fire(WeaponType.Bazuka, angle: -80, charge: 20);
        online.StartNextTurn();

        // The other device is acting by now, so this count comes from the game that merely heard
        // of the stimulator being used. The team was noted before the turn passed because NowTurn
        // has changed since.
        Assert.Equal(2, online.Acting.Weapons.CountOf(team, WeaponType.Stimulator));
        AssertAgreement();
    }

    [Fact]
    public void A_line_slow_enough_for_the_host_to_repeat_himself_repeats_no_step()
    {
        online.Delay = (500, 500);
        online.Host.Game.SpawnBoxChance = online.Guest.Game.SpawnBoxChance = 60;
        online.StartNextTurn();

        for (var turn = 0; turn < 3; turn++)
        {
            online.Acting.Fire(WeaponType.AFK);
            online.StartNextTurn();
            AssertAgreement();
        }

        // Proves that the line really was slow enough, since without a repeated message the test
        // would show nothing.
        Assert.Contains("repeating:READY!!!", online.Host.Player.Log);
        // One turn started before the loop and three inside it make 4, and two teams of five make
        // 10. A step played twice would overshoot one of them.
        Assert.Equal((4, 10), (online.Guest.Game.TurnNumber, online.Guest.Stickmen.Count));
    }

    [Fact]
    public void Poison_ticks_once_and_a_purchase_is_paid_for_in_both_games()
    {
        online.StartNextTurn();
        // Poison and points are given to both games by hand so that they start equal; the purchase
        // below is made on one device and has to reach the other as a message.
        foreach (var match in new[] { online.Host, online.Guest })
        {
            (match.Stickmen[0].PoisonedEffect, match.Stickmen[0].PoisonedEffectDuration) = (7, 2);
            match.Skills.PlusDP(100, match.NowTurn);
        }

        online.Acting.Buy(SkillTreeManager.SkillTreeMode.ModeDestroyer, 0);
        online.Acting.CloseSkills();
        online.Acting.Fire(WeaponType.AFK);
        online.StartNextTurn();

        // One tick of 7 leaves 100 - 7 = 93, where a tick applied again on hearing from the other
        // device would leave 86.
        Assert.Equal(93, online.Host.Stickmen[0].StickmanHP);
        // Acting is now the device that did not make the purchase, so this reads the copy it was
        // told about.
        Assert.Contains(true, online.Acting.Skills.DestroyerStarter);
        AssertAgreement();
    }

    [Fact]
    public void A_stickman_already_on_a_crate_when_his_turn_comes_stays_on_it_alike_in_both_games()
    {
        online.StartNextTurn();

        // The device that watches this turn plays the next, with a stickman who stands on a crate high up.
        var (acting, watching) = (online.Watching, online.Acting);
        // Foretells who will play next: the first of the opposing side not yet marked as having
        // had a turn. The assertion after the turn has passed confirms the guess, without which
        // the rest would test the wrong stickman.
        var next = watching.Enemies.First(stickman => !stickman.Turn).StickmanID;
        var matches = new[] { online.Host, online.Guest };
        // CCount goes up on the device whose turn it is, although a crate is put into both games.
        watching.Game.CCount++;
        // ToList places the crates now. Left lazy, they would not be set until the loop below,
        // after the steps meant to let them settle.
        var crates = matches.Select(match => SetCrateOnLedge(match, match.Stickmen[next])).ToList();
        acting.Player.Step(30);
        foreach (var (match, crate) in matches.Zip(crates))
        {
            var stickman = match.Stickmen[next];
            // The crate sits 18 right of the ledge's middle and he is dropped another 22 along,
            // about 40 from the middle. The ledge ends at 20, so he lands on the crate and not on
            // the ledge.
            stickman.MoveTo(stickman.Node.Parent!.ToLocal(crate.Node.Position + new Vector2(22, 80)));
        }

        var (atStart, watched) = PassTheTurnAndSlowItsStart(acting, watching);
        Assert.Equal(next, acting.Acting.StickmanID);
        Assert.Empty(atStart.DifferencesFrom(watched));

        // He came into its reach before he was the one to play, so the crate is not his to take by standing there.
        acting.Player.Wait(3);
        // Full health and one remaining crate show that neither game let him pick it up.
        foreach (var match in matches)
            Assert.Equal((100, 1), (match.Acting.StickmanHP, match.Game.BoxesManager.Crates.Count()));
        AssertAgreement();
    }

    [Fact]
    public void A_stickman_on_ground_too_steep_to_stand_on_starts_his_turn_in_the_same_place_in_both_games()
    {
        online.StartNextTurn();

        // The device that watches this turn plays the next, with a stickman who has been leant onto a steep slope.
        var (acting, watching) = (online.Watching, online.Acting);
        var next = watching.Enemies.First(stickman => !stickman.Turn).StickmanID;
        var matches = new[] { online.Host, online.Guest };
        foreach (var match in matches)
        {
            var stickman = match.Stickmen[next];
            // The slope is 300 above him, and he is put 70 above its middle and frozen, so that
            // both games begin from the same awkward pose.
            var slope = SetSlope(match, stickman.Node.Position + new Vector2(0, 300));
            stickman.MoveTo(stickman.Node.Parent!.ToLocal(slope + new Vector2(0, 70)));
            stickman.Freeze(true);
        }

        watching.Player.Wait(2);
        var (atStart, watched) = PassTheTurnAndSlowItsStart(acting, watching);
        Assert.Equal(next, acting.Acting.StickmanID);
        Assert.Empty(atStart.DifferencesFrom(watched));
    }

    /// <summary>
    /// The watching device ends its turn, and the line slows down just after the next has begun on the device that is to
    /// play it: where everybody stands reaches the other at once, and word that the turn has begun late. Gives what each
    /// device holds as the turn begins there.
    /// </summary>
    (MatchState Acting, MatchState Watching) PassTheTurnAndSlowItsStart(Match acting, Match watching)
    {
        online.Delay = (0, 0);
        watching.Fire(WeaponType.AFK);
        var turn = acting.Game.TurnNumber;
        // The count was read after the turn was ended but before the line had carried the news, so
        // its increase marks the moment this device has moved on.
        acting.Player.WaitUntil(() => acting.Game.TurnNumber > turn);
        // These steps let the positions go out while the line is still fast; the delay set next
        // holds back what follows.
        acting.Player.Step(2);
        online.Delay = (30, 30);
        acting.StartTurn();
        // Taken before the watching device is run to its own start, because play goes on here
        // meanwhile and a later picture would no longer show the start.
        MatchState atStart = new(acting.Game);
        watching.StartTurn();
        return (atStart, new MatchState(watching.Game));
    }

    [Fact]
    public void A_crate_sinking_out_of_the_world_is_gone_from_both_games_at_once()
    {
        online.StartNextTurn();
        online.Acting.Game.CCount++;
        // The watching game's crate lies 95 units higher, so left to itself it would sink out
        // later. Both being gone within the second means that the device whose turn it is decides
        // for the two.
        SinkCrate(online.Acting, depth: -7995);
        SinkCrate(online.Watching, depth: -7900);

        online.Acting.Player.Wait(1);

        Assert.All([online.Host, online.Guest], match => Assert.Empty(match.Game.BoxesManager.Crates));
        AssertAgreement();
    }

    [Fact]
    public void A_scope_left_without_a_shot_is_left_in_both_games_and_the_turn_goes_on()
    {
        using OnlineMatch armed = new(testMode: true);
        armed.StartNextTurn();
        var shooter = armed.Acting;
        shooter.Fire(WeaponType.SniperRifle);
        // Waits for the scope on both sides, since leaving it before the watcher has entered would
        // let the next assertion pass without testing anything.
        shooter.Player.WaitUntil(() => shooter.Weapons.ExitSnipe.Interactable && armed.Watching.Game.CameraManager.Snipeing);

        shooter.Player.Click(shooter.Weapons.ExitSnipe);
        shooter.Player.Wait(1);
        Assert.False(armed.Watching.Game.CameraManager.Snipeing);

        // A shot fired after the scope was left shows that the weapon's exit did not use up the
        // turn.
        shooter.Fire(WeaponType.Grenade, angle: -30, charge: 40);
        armed.StartNextTurn();
        Assert.Empty(new MatchState(armed.Host.Game).DifferencesFrom(new MatchState(armed.Guest.Game)));
    }

    [Fact]
    public void A_stickman_blinded_by_a_flash_drops_his_weapon_and_looks_at_it_in_both_games()
    {
        online.StartNextTurn();
        var victim = online.Acting.Enemies[0].StickmanID;
        foreach (var match in new[] { online.Host, online.Guest })
        {
            // Both copies begin armed and facing right, while the flash goes off 30 units to the
            // left, so being unarmed and turned round at the end must come from the flash.
            match.Stickmen[victim].ChangeWeaponType(WeaponType.Bazuka, changeAnimPack: false);
            match.Stickmen[victim].FlipRight();
        }

        var acting = online.Acting;
        acting.Player.Engine.MakeCurrent();
        acting.Game.ExplosiveManager.CreateAnExplosive(
            ExplosiveManager.ExplosiveType.Flashbang, WeaponType.Flashbang, acting.Stickmen[victim].Node.Position + new Vector2(-30, -50), true);
        online.Watching.Player.WaitUntil(() => online.Watching.Stickmen[victim].Flashed, seconds: 2);

        Assert.All([online.Host, online.Guest], match =>
            Assert.True(match.Stickmen[victim] is { Flashed: true, Flip: true, Weapon: WeaponType.Nothing }));
    }

    [Fact]
    public void Bad_messages_are_dropped_whole_and_the_next_one_is_obeyed()
    {
        // Each entry breaks a rule of its own message, such as a decimal point where a comma is
        // written, a number that is not finite or is far too large, or a missing field. In
        // stickmanHPID the second field is the stickman, so 10 is one past the last of ten,
        // numbered 0 to 9.
        string[] bad =
        [
            "stickmanPosition", "stickmanPosition:12.5:3", "stickmanPosition:NaN:3", "stickmanPosition:1E+30:3",
            "stickmanPosition:5", "stickmanHPID:50:10", "stickmanHPID:-5:0", "stickmanChangeWeapon:26", "plusWeapon:-1:0:1",
            "stickmanDamaged:0:30:False:True:0:True:maybe:100", "createExplosive:12:0:0:0:True:0:-1:0", "ready:3", "eqHead:99",
            "skillTree:upgraded:3:0", "skillTree:upgraded:0:11", "stName:A:99:Eve", "stPoints:0.0.0.0.0:A",
            "lcGameSettings:1:60:10:0", "firstTurn:0:9", "initBox:0:0", "bulletFire:laser:0:0",
        ];
        online.StartNextTurn();
        var (sender, watcher) = (online.Acting.Game.MultiplayerManager.Client, online.Watching);

        // Nothing is placed: a confirmation then builds nothing, and is no fault.
        Array.ForEach([.. bad, "SetDeg360:build", "noSuchMessage:1", "destroyWeapon:grenade:77:0:0"], sender.SendMessageToEnemy);
        watcher.Player.Wait(1);
        Assert.Equal(bad.Length, watcher.Player.Log.Count(line => line.StartsWith("Dropped", StringComparison.Ordinal)));
        AssertAgreement();

        // Three messages that must not affect each other: a good one from the acting side sets 42,
        // the same kind from the watching side is refused and leaves 100, and one with no fields
        // ends up in the error text.
        sender.SendMessageToEnemy("stickmanHPID:42:0");
        watcher.Game.MultiplayerManager.Client.SendMessageToEnemy("stickmanHPID:1:0");
        sender.SendMessageToEnemy("noFieldsAtAll");
        watcher.Player.Wait(1);
        Assert.Equal((42, 100), (watcher.Stickmen[0].StickmanHP, online.Acting.Stickmen[0].StickmanHP));
        Assert.Contains(online.Acting.Player.Log, line => line.Contains("came to the device whose turn it is", StringComparison.Ordinal));
        Assert.Equal("noFieldsAtAll AND ", watcher.Game.MultiplayerManager.ErrorsText.Text);
    }

    [Fact]
    public void A_pause_online_only_opens_the_panel_and_the_turn_runs_on_beneath_it()
    {
        online.StartNextTurn();
        var (game, player) = (online.Acting.Game, online.Acting.Player);

        player.Tap(Key.Escape);
        var clock = game.localtimeSec;
        player.Wait(3);

        Assert.Equal((true, 1f), (game.PanelPauseGOs.Panel.Active, player.Engine.Time.Scale));
        // The clock is read after the pause began, so a paused turn would show 0. Three seconds
        // may come out as 2 or 4, depending on where the readings fall.
        Assert.InRange(clock - game.localtimeSec, 2, 4);
    }

    [Fact]
    public void The_computer_plays_neither_side_though_it_was_chosen_for_the_last_local_match()
    {
        using OnlineMatch withComputer = new(seed: 3, prepare: _ => ORVManager.AIEnabled = true);
        // Two turns give each side one, so neither device is handed to the computer when its own
        // turn comes.
        for (var turn = 0; turn < 2; turn++)
        {
            withComputer.StartNextTurn();
            Assert.All([withComputer.Host, withComputer.Guest], match => Assert.False(match.Game.ComputerIsPlaying));
            withComputer.Acting.Fire(WeaponType.Grenade, angle: -30, charge: 40);
        }

        withComputer.StartNextTurn();
        Assert.Empty(new MatchState(withComputer.Host.Game).DifferencesFrom(new MatchState(withComputer.Guest.Game)));
    }

    [Fact]
    public void In_sudden_death_the_zone_rises_once_a_turn_in_both_games()
    {
        using OnlineMatch late = new(prepare: match => (match.Game.GlobaltimeMin, match.Game.GlobaltimeSec) = (0, 3));
        late.StartNextTurn();
        // Outlasts the three seconds set on the match clock, so the turns below are played in
        // sudden death.
        late.Acting.Player.Wait(4);
        var heights = new List<float>();
        for (var turn = 0; turn < 3; turn++)
        {
            late.Acting.Fire(WeaponType.AFK);
            late.StartNextTurn();
            Assert.Empty(new MatchState(late.Host.Game).DifferencesFrom(new MatchState(late.Guest.Game)));
            heights.Add(((DeathZone?)late.Host.Game.Water ?? late.Host.Game.DownCloudZone)!.DeathZoneUp.Position.Y);
        }

        // Three turns must leave three different heights; a turn in which the zone stood still
        // would repeat one.
        Assert.Equal(3, heights.Distinct().Count());
    }

    [Fact]
    public void Whoever_minimises_the_window_loses_and_the_other_wins()
    {
        online.StartNextTurn();

        online.Host.Player.Engine.Suspend(true);
        online.Guest.RunUntilResults();

        // The host plays team A, so his suspended window gives the match to B in both games,
        // though each is told so in different words.
        Assert.All([online.Host, online.Guest], match => Assert.Equal(GameManager.TurnOfTeam.B, match.Game.Winner));
        Assert.NotEqual(online.Host.Game.GameOverDecriptionTxt.Text, online.Guest.Game.GameOverDecriptionTxt.Text);
    }

    [Fact]
    public void An_opponent_who_leaves_before_the_stickmen_stand_has_lost()
    {
        // No turn has been started here, so the host has to award the win while the match is still
        // being set up.
        online.Guest.Player.Engine.LoadScene("Menu");

        online.Host.RunUntilResults();

        Assert.Equal(GameManager.TurnOfTeam.A, online.Host.Game.Winner);
    }

    [Fact]
    public void Losing_the_relay_sends_both_players_to_the_menu_with_no_winner()
    {
        online.StartNextTurn();

        online.StopRelay();

        foreach (var match in new[] { online.Host, online.Guest })
        {
            match.Player.WaitUntil(() => match.Player.Scene.Name == "Menu", seconds: 2);
            // The game is still asked after its scene has given way to the menu, to show that the
            // lost connection was not scored as a defeat for either side.
            Assert.Null(match.Game.Winner);
            match.Player.WaitUntil(() => match.Player.Notice is not null, seconds: 2);
            Assert.Contains("server", match.Player.Notice);
        }
    }

    /// <summary>Puts a crate on the end of a ledge high above a stickman, for him to stand on beside the ledge.</summary>
    static Box SetCrateOnLedge(Match match, Stickman stickman)
    {
        var ledge = stickman.Node.Position + new Vector2(0, 300);
        match.Player.Scene.Root.AddChild(new Node
        {
            Tag = Tags.Girder,
            LocalPosition = ledge,
            Components = [new BoxCollider { Size = new Vector2(40, 20), Layer = Layers.Ground }],
        });
        // The crate is activated last, with its type and place already set, and then given its
        // number.
        var crate = match.Game.BoxesManager.TakeBox();
        (crate.BType, crate.Node.Position, crate.Node.Active) = (Box.BoxType.HealBox, ledge + new Vector2(18, 40), true);
        crate.InitBox(CrateOnLedge);
        return crate;
    }

    /// <summary>A plank steeper than anybody can stand on, and its middle.</summary>
    static Vector2 SetSlope(Match match, Vector2 middle)
    {
        // Tilted by 50 degrees and 400 long, so that he stays over the plank if he slides.
        match.Player.Scene.Root.AddChild(new Node
        {
            Tag = Tags.Girder,
            LocalPosition = middle,
            LocalAngle = -50,
            Components = [new BoxCollider { Size = new Vector2(400, 20), Layer = Layers.Ground }],
        });
        return middle;
    }

    /// <summary>
    /// WaterCollide is called directly, so the crate starts sinking at the given depth without
    /// having to meet any water.
    /// </summary>
    static void SinkCrate(Match match, float depth)
    {
        var crate = match.Game.BoxesManager.TakeBox();
        (crate.BType, crate.Node.Position, crate.Node.Active) = (Box.BoxType.HealBox, new Vector2(0, depth), true);
        crate.InitBox(CrateOnLedge);
        crate.WaterCollide();
    }

    void AssertAgreement() => Assert.Empty(new MatchState(online.Host.Game).DifferencesFrom(new MatchState(online.Guest.Game)));
}
