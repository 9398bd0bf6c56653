/*
 * Assembles the strip along the top of the menu: the player's plate, two purses, an offline plate
 * and two round buttons. The parts that change are returned in a TopBarView, and the help button
 * leaves through the out parameter. The offline plate starts hidden and covers the place of the
 * gems and the edge of the coins, so it is an alternative to them.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

static class TopBar
{
    const float Y = 387;

    public static TopBarView Create(LanguageManager language, out Button help)
    {
        // The nested initializer sets the picture on the portrait's existing Avatar and does not
        // replace that sprite.
        Portrait portrait = new(74, Palette.Cream) { Avatar = { Picture = EquipementManager.IconStandart } };
        var (name, level) = (MenuUi.Caption(27, 200), Ui.Text(20, Palette.Amber).Sized(40, 25));
        // Right-aligned to end at 162, just before the number's box begins at 164, so a short word
        // still stands next to its number.
        var levelWord = language.Bind(TextPlaceMenu.menu_Level, Ui.Text(20, Palette.Amber, TextAlign.Right).Sized(90, 25));
        var player = Ui.Plate(450, 86).At(-551, Y - 1).With(
            portrait.At(-182, 0),
            name.At(-32, 17),
            levelWord.At(117, 15),
            level.At(184, 15),
            Ui.Bar(334, 16, Palette.Lime, out var experience).At(35, -15));

        var more = Ui.Button(Ui.Patch(38, 38, Palette.Green).With(Ui.Icon("ui/plus", 24))).Named("MoreCoins");
        // The 50 units more than the gems' purse make room for the plus button.
        var coins = Purse(220, "treasure/coin", out var coinCount).At(306, Y).With(more.At(80, 0));
        var gems = Purse(170, "treasure/gem", out var gemCount).At(519, Y);
        var offline = Ui.Plate(220, 58).At(494, Y).Hidden().With(
            Ui.Icon("ui/offline", 34, Palette.TeamA).At(-72, 0),
            language.BindException(0, Ui.Text(26).Sized(140, 32)).At(22, 0));
        var settings = Ui.RoundButton("ui/gear", 64).Named("Settings").At(736, Y);
        help = Ui.RoundButton("ui/help", 64).Named("Help").At(656, Y);

        return new TopBarView(
            Root: new Node("TopBar").With(player, coins, gems, offline, help, settings),
            Avatar: portrait.Avatar,
            txtPlayerName: name,
            LevelTxt: level,
            LevelExpCount: experience,
            CoinsGO: coins,
            MoneyValueTxt: coinCount,
            butMoreCoins: more,
            EmeraldsGO: gems,
            EmeraldsValueTxt: gemCount,
            CurrentOfflineGO: offline,
            ButOpenMenuSettings: settings);
    }

    /// <summary>
    /// Icon and number keep 32 and 108 units from the left edge at any width. For 220 that gives
    /// -78 and -2.
    /// </summary>
    static Panel Purse(float width, string picture, out Label count) => Ui.Plate(width, 58)
        .With(Ui.Icon(picture, 42).At(32 - width / 2, 0), count = Ui.Text(27).Sized(96, 34).At(108 - width / 2, 0));
}
