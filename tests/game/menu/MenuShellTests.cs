/*
 * Checks the frame around the menu pages: swiping between them, starting a mode, settings, the
 * help and the connection notice. Each test starts a player on its own device and acts through
 * clicks, touches and keys, then looks at which nodes are active or can be pressed. Some outcomes
 * pass through static state such as CurrentPlayType and ShowConnectionError, which the menu reads
 * or sets when a scene loads.
 */
using static Craterfall.Game.MenuManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public class MenuShellTests
{
    readonly Device device = new();

    /// <summary>
    /// A drag of -100 is too short and leaves the page where it was, while -115 turns it. The last
    /// two cases swipe outwards from the first and the last page, where there is nothing further to
    /// show.
    /// </summary>
    [Theory]
    [InlineData("BattleTab", -100, MovePositions.Main)]
    [InlineData("BattleTab", -115, MovePositions.Profile)]
    [InlineData("ProfileTab", 400, MovePositions.Main)]
    [InlineData("RatingTab", 400, MovePositions.Shop)]
    [InlineData("ShopTab", 400, MovePositions.Shop)]
    [InlineData("SkillsTab", -400, MovePositions.MenuSkillTreeManager)]
    public void A_long_enough_swipe_brings_the_next_page_to_the_middle(string tab, float distance, MovePositions expected)
    {
        using var player = device.Start();
        player.ClickThrough(tab);

        player.Press(new Vector2(100, 100));
        player.MoveTo(new Vector2(100 + distance, 100));
        player.Release();
        // The page slides into place, so its position is read after the movement has had time to
        // end.
        player.Wait(1.5f);

        var shown = Assert.Single(player.Menu.Pages.MainUIGOs, page => page.Active);
        // The enum value serves as the index, so MovePositions and MainUIGOs must keep the same
        // order.
        Assert.Same(player.Menu.Pages.MainUIGOs[(int)expected], shown);
        Assert.Equal(0, shown.Position.X, precision: 1);
    }

    [Theory]
    [InlineData(PlayType.LocalMatch)]
    [InlineData(PlayType.TutorialMatch)]
    public void The_play_button_starts_the_chosen_mode(PlayType mode)
    {
        using var player = device.Start();

        player.ClickThrough("Mode", $"{mode}");
        player.Tap(Key.Enter);
        player.Wait(1);

        Assert.Equal(("Game", mode), (player.Scene.Name, CurrentPlayType));
    }

    [Fact]
    public void Settings_outlast_the_restart_that_a_new_language_asks_for()
    {
        using (var before = device.Start())
        {
            before.ClickThrough("Settings", "Music", "Russian");
            // Once a language is picked no button may respond, which leaves a restart as the way
            // on.
            Assert.DoesNotContain(before.Scene.Root.Subtree().OfType<Button>(), before.CanPress);
        }

        using var player = device.Start();

        Assert.Equal((FullSoundVolume, 0f), (SoundVolume, MusicVolume));
        Assert.Equal("Локальный бой", player.Menu.Modes.CurrentGameModeTxt.Text);
    }

    [Fact]
    public void Help_opens_from_any_page_and_can_be_read_through_twice()
    {
        using var player = device.Start();
        // The second round shows that the help begins again at its first page and needs the same
        // six clicks.
        for (var reading = 0; reading < 2; reading++)
        {
            player.ClickThrough("ShopTab", "Help");
            player.Wait(0.2f);
            player.ClickThrough(Enumerable.Repeat("NextHelp", 6));
            Assert.True(player.CanPress(player.Menu.Modes.ButtonPlay));
        }
    }

    [Fact]
    public void A_silent_relay_is_reported_once()
    {
        using var player = device.Start();

        // The first return to the menu must clear this flag as it shows the notice, or the second
        // return would show it again.
        ShowConnectionError = true;
        player.ReturnToMenu();
        Assert.Contains("server", player.Notice);

        player.ReturnToMenu();
        Assert.Null(player.Notice);
    }
}
