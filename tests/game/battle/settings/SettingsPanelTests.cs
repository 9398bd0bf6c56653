/*
 * Works the local match settings through simulated input and checks what the panel or the started
 * match then holds. Tests that use Play.Open begin at the panel and must drag, click or press
 * Enter themselves, while Play.Local takes the map, team size and computer as arguments.
 * AIEnabled, CurrentPlayType and CurrentMapType are static members of ORVManager, so they are read
 * without going through the match.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class SettingsPanelTests
{
    [Theory]
    [InlineData(-800, false, 2, "00.15", "10")]
    [InlineData(-800, true, 2, "00.15", "30")]
    [InlineData(800, false, 12, "30.00", "60")]
    public void Sliders_stop_at_their_ends_and_the_computer_gets_longer_turns(
        float x, bool computer, int stickmen, string matchClock, string turnClock)
    {
        using var match = Play.Open(PlayType.LocalMatch);
        var player = match.Player;
        // One x goes to all three sliders, so each row names the end that each of them reaches.
        // Dragged right, they give 12 stickmen over both teams, a 30.00 match and 60 for a turn.
        foreach (var setting in new[] { "TeamSize", "MatchTime", "TurnTime" })
            player.Drag((Control)player.Scene.Root.Find(setting), new Vector2(x, 0));
        // The sliders are not touched again after this click, so with the same drag to the left
        // the turn goes from 10 to 30 while the match clock stays at 00.15.
        if (computer)
            player.Click("AddBot");
        player.Tap(Key.Enter);

        Assert.Equal(
            (stickmen, matchClock, turnClock, computer),
            (match.Stickmen.Count, match.Game.txtGlobalTime.Text, match.Game.txtLocalTime.Text, AIEnabled));
    }

    [Fact]
    public void Adding_the_computer_gives_up_a_map_that_it_cannot_play()
    {
        using var match = Play.Open(PlayType.LocalMatch);
        var settings = match.Game.LocalGameSettings;
        match.Player.Click($"{MapType.Mountains}");
        match.Player.Click("AddBot");
        Assert.Equal("Random", settings.CurrentMapName.Text);
        // The buttons are indexed by the number of the map type, so their order has to follow the
        // enum.
        Assert.False(match.Player.CanPress(settings.ButChangeMap[(int)MapType.Mountains]));

        match.Player.Click("StartMatch");
        // The random choice has become a real map by now. The range goes by enum order and
        // includes both ends.
        Assert.InRange(CurrentMapType, MapType.Sunrise, MapType.Wasteland);
    }

    [Fact]
    public void An_invited_guest_cannot_start_the_match_and_his_leaving_makes_it_a_local_one_again()
    {
        using var match = Play.Open(PlayType.LocalMatch);
        var settings = match.Game.LocalGameSettings;
        settings.SetPlayer2Connected(host: false, "Ada");
        match.Player.Wait(1);
        // Enter starts the match in the slider test. With host: false it must leave the panel
        // active.
        match.Player.Tap(Key.Enter);
        Assert.Equal((PlayType.OnlineMatch, "Ada", true), (CurrentPlayType, settings.Player2Name.Text, settings.LGSPanel.Active));

        settings.SetPlayer2Disconnected();
        Assert.Equal((PlayType.LocalMatch, false), (CurrentPlayType, settings.GOPlayer2.Active));
    }

    [Theory]
    [InlineData("en", "[A-Za-z]+")]
    [InlineData("ru", "[А-Яа-яЁё]+")]
    public void The_computers_stickmen_are_named_in_the_alphabet_of_the_game(string language, string alphabet)
    {
        using var match = Play.Local(MapType.Sunrise, teamSize: 6, computer: true, host: Player.NewHost(1, language));
        // The anchors make the whole name belong to the alphabet. Ё and ё lie outside the ranges
        // А-Я and а-я, so the Russian row lists them separately.
        Assert.All(
            match.Stickmen.Where(stickman => stickman.StickmanTeam == GameManager.TurnOfTeam.B),
            stickman => Assert.Matches($"^{alphabet}$", stickman.StickmanName));
    }
}
