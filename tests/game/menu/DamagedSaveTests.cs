/*
 * Damages saves on disk and checks that the game falls back to the previous copy, tells the player
 * and keeps what it could not read. A FolderSaveStore in a temporary folder backs the Device, and
 * setting an entry on the device writes a new save. The constructor leaves two good generations,
 * so the level shown after a start reveals which copy was loaded.
 */
using static Craterfall.Game.ORVManager;
using static Craterfall.Game.SavedRecord;

namespace Craterfall.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    const string OlderSave = "the save before it was loaded";

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly Device device;

    /// <summary>
    /// The newest copy holds level 7 and the one before it level 5; the levels expected below rest
    /// on this order.
    /// </summary>
    public DamagedSaveTests()
    {
        device = new(store: new FolderSaveStore(folder));
        device[Level] = "5";
        device[Level] = "7";
    }

    /// <summary>
    /// Single throws unless exactly one file has this extension, so the older copy must be stored
    /// under another.
    /// </summary>
    string Newest => Directory.GetFiles(folder, "*.save", SearchOption.AllDirectories).Single();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Coins, "abc")]
    [InlineData(Coins, "99999999999")]
    [InlineData(IconSlots, "nl:25")]
    [InlineData(Shop, "nlnl:zzzzzzzz:cccc")]
    [InlineData(Shop, "::::")]
    [InlineData(TrainingReward, "")]
    public void A_newest_record_that_makes_no_sense_gives_way_to_the_one_before_and_the_player_is_told_once(int entry, string text)
    {
        // This write makes the bad record the newest and moves level 7 into second place, so 7 is
        // what comes back. 99999999999 is all digits but too large for a 32-bit integer.
        device[entry] = text;

        using (var player = device.Start())
        {
            Assert.Equal("7", player.Menu.TopBar.LevelTxt.Text);
            player.WaitUntil(() => player.Notice?.Contains(OlderSave) == true, seconds: 1);
        }

        // The second start must be silent, and the rejected record must still exist as a single
        // damaged file.
        using var again = device.Start();
        again.Wait(1);
        Assert.Null(again.Notice);
        Assert.Single(Directory.GetFiles(folder, "*.damaged-1", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_newest_file_cut_short_or_turned_into_a_folder_gives_way_to_the_one_before()
    {
        var whole = File.ReadAllBytes(Newest);
        // Here the newest file itself is cut, with no new write before it, so level 7 is lost and
        // 5 returns.
        File.WriteAllBytes(Newest, whole[..(whole.Length / 2)]);

        using (var player = device.Start())
        {
            Assert.Equal("5", player.Menu.TopBar.LevelTxt.Text);
            player.WaitUntil(() => player.Notice?.Contains(OlderSave) == true, seconds: 1);
        }

        // Writing after the recovery puts 6 in front of the recovered 5. With a folder in place of
        // the newest file, 5 is loaded again.
        device[Level] = "6";
        var newest = Newest;
        File.Delete(newest);
        Directory.CreateDirectory(newest);
        using var again = device.Start();
        Assert.Equal("5", again.Menu.TopBar.LevelTxt.Text);
    }

    [Fact]
    public void The_fall_back_is_told_after_the_training_reward_rather_than_lost_behind_it()
    {
        using var player = device.Start();
        player.Wait(1);
        device[Coins] = "abc";
        TutorialComplete = true;

        player.ReturnToMenu();

        Assert.StartsWith("Training complete", player.Notice);
        // The training message comes first, so the wait is long enough for the second notice to
        // follow it.
        player.WaitUntil(() => player.Notice?.Contains(OlderSave) == true, seconds: 6);
    }

    [Fact]
    public void With_no_copy_that_makes_sense_the_save_is_reported_damaged_and_kept()
    {
        // Two bad writes push out both good copies, as only two generations are kept.
        device[Coins] = "abc";
        device[Coins] = "def";

        using var player = device.Start();

        Assert.Contains("damaged", player.Menu.Loading.txtStatusMessage.Text);
        var kept = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        // Neither bad copy may be deleted or overwritten, so both texts must still be found on
        // disk.
        Assert.Equal(2, kept.Count);
        Assert.Contains(kept, file => file.Contains("|abc|"));
        Assert.Contains(kept, file => file.Contains("|def|"));
    }

    /// <summary>
    /// Coins may go down to -9999 and up to 99999, while gems stop at 0. Level 500 is shown as
    /// "max" and experience 900 is cut to 500. Signs, spaces and leading zeros are accepted: "+03"
    /// reads as 3 and "-0" as 0.
    /// </summary>
    [Theory]
    [InlineData("-3", "-5", "-50000", "-50000", "1", "0", "-9999", "0")]
    [InlineData("500", "900", "200000", "200000", "max", "500", "99999", "99999")]
    [InlineData("+03", " 7", "000000000000000000000000000000000000000042", "-0", "3", "7", "42", "0")]
    public void Values_beyond_the_games_limits_or_written_oddly_are_brought_within_them(
        string level, string experience, string coins, string gems, string shownLevel, string keptExperience,
        string shownCoins, string shownGems)
    {
        (device[Level], device[Experience], device[Coins], device[Gems]) = (level, experience, coins, gems);

        using var player = device.Start();
        player.Wait(1);

        // Experience is taken from the loaded property values, the other three from the top bar.
        Assert.Equal(
            (shownLevel, keptExperience, shownCoins, shownGems),
            (player.Menu.TopBar.LevelTxt.Text, PropertyValue[Experience], player.Menu.TopBar.MoneyValueTxt.Text,
                player.Menu.TopBar.EmeraldsValueTxt.Text));
    }
}
