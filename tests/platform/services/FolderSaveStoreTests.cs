/*
 * Tests FolderSaveStore on a real temporary folder, by damaging the files between saves and loads.
 * The Store property makes a new store at each use, so nothing passes from one call to the next
 * except through the disk, as after a restart. Save and Load wrap it for one game named "game";
 * Load turns a missing game into an empty text. The test class is made anew for each test, so no
 * two tests share a folder.
 */
using System.Diagnostics;
using System.Text;

namespace Craterfall.Tests;

public sealed class FolderSaveStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    FolderSaveStore Store => new(folder);
    string Newest => Path.Combine(folder, "account-me", "game.save");
    /// <summary>
    /// Lists folders, links and pipes as well as files, since a damaged copy may be one of those.
    /// The account's folder must exist, so save first.
    /// </summary>
    string[] SetAside => Directory.GetFileSystemEntries(Path.GetDirectoryName(Newest)!, "*.damaged-*");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_cut_off_anywhere_gives_the_version_before_it_once_and_is_kept_aside()
    {
        Save("old");
        Save("newer");
        var whole = File.ReadAllBytes(Newest);
        var before = File.ReadAllBytes(Newest + ".previous");

        // Stops one byte short of the whole file. Both copies are put back each round, because the
        // loads of the round before changed the disk.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(Newest + ".previous", before);
            File.WriteAllBytes(Newest, whole[..length]);

            Assert.Equal(("old", true), Load());
            // The first load has already mended the disk, so the player is told of a restored game
            // only once.
            Assert.Equal(("old", false), Load());
        }

        Assert.Equal(whole.Length, SetAside.Length);
        // Length 0 left an empty damaged-1, length 5 left damaged-6 with five bytes. Names are
        // built from the index because a folder listing promises no numeric order.
        Assert.All(SetAside.Index(), aside => Assert.Equal(whole[..aside.Index], File.ReadAllBytes($"{Newest}.damaged-{aside.Index + 1}")));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    [InlineData("far too large")]
    [InlineData("a pipe")]
    public async Task A_newest_copy_that_cannot_be_read_gives_the_one_before_and_the_next_save_keeps_both(string newest)
    {
        Save("old");
        Save("newer");
        // Clears the path so that something else can be made there; "deleted" needs no more than
        // this.
        File.Delete(Newest);
        if (newest == "a folder")
            Directory.CreateDirectory(Newest);
        else if (newest == "a link to itself")
            File.CreateSymbolicLink(Newest, Newest);
        else if (newest == "far too large")
            File.WriteAllBytes(Newest, new byte[FolderSaveStore.LargestFile + 1]);
        else if (newest == "a pipe")
            Process.Start("mkfifo", Newest).WaitForExit();

        // Opening a pipe would wait for a writer: the load must not.
        Assert.Equal(("old", true), await Task.Run(() => Load()).WaitAsync(TimeSpan.FromSeconds(10)));
        Save("newest");

        Assert.Equal(("newest", false), Load());
        // The game's bytes follow a first line of the store's own, so the text is the second part.
        Assert.Equal("old", Encoding.UTF8.GetString(File.ReadAllBytes(Newest + ".previous")).Split('\n')[1]);
        Assert.Equal(newest == "deleted" ? 0 : 1, SetAside.Length);
    }

    [Fact]
    public void A_whole_copy_that_the_game_cannot_use_is_set_aside_while_there_is_one_before_it()
    {
        Save("old");
        Save("nonsense");

        // The store finds nothing wrong with this copy; only its caller can tell that it is
        // nonsense. The second call returns false, because "old" is then the last copy left.
        Assert.True(Store.SetAside("me", "game"));
        Assert.Equal(("old", false), Load());
        Assert.False(Store.SetAside("me", "game"));
        Assert.Equal(("old", false), Load());
        Assert.EndsWith("nonsense", File.ReadAllText(SetAside.Single()));
    }

    [Fact]
    public void A_damaged_game_with_nothing_good_before_it_is_refused_and_left_alone()
    {
        Save("only");
        File.WriteAllText(Newest, "");

        // It must throw, not return null: null is the answer for a game that was never saved.
        Assert.Throws<InvalidDataException>(() => Store.Load("me", "game"));
        Assert.False(Store.SetAside("me", "game"));
        Assert.Equal("", File.ReadAllText(Newest));
    }

    [Fact]
    public void A_damaged_game_with_nothing_before_it_ends_on_the_damaged_screen_and_is_left_alone()
    {
        Device device = new(store: Store) { Record = SavedRecord.NewAccount };
        // Setting the record has already written the one save file; Single fails if there is any
        // other number.
        File.WriteAllText(Directory.GetFiles(folder, "*.save", SearchOption.AllDirectories).Single(), "");

        using var player = device.Start();

        Assert.Contains("damaged", player.Menu.Loading.txtStatusMessage.Text);
        Assert.Equal("", File.ReadAllText(Directory.GetFiles(folder, "*.save", SearchOption.AllDirectories).Single()));
    }

    [Fact]
    public void A_disk_that_takes_no_writes_gives_a_notice_and_keeps_the_old_record()
    {
        Device device = new(store: Store);
        using var player = device.Start();
        // A folder where the draft belongs makes the write fail without touching permissions. The
        // save file must exist by now, as its path gives the draft's.
        Directory.CreateDirectory(Directory.GetFiles(folder, "*.save", SearchOption.AllDirectories).Single() + ".new");

        player.Menu.AddCoins(10, saveData: true);
        player.Wait(0.5f);

        Assert.Contains("couldn't be saved", player.Notice);
        Assert.Equal("0", device[SavedRecord.Coins]);
    }

    [Fact]
    public void A_file_that_names_another_game_inside_it_is_still_saved_under_its_own_name()
    {
        Store.Save("me", new SavedGame(new("another"), Encoding.UTF8.GetBytes("mine")));
        // The name inside the file now disagrees with the file's own, and the latter has to win,
        // or the next save would bring another.save back.
        File.Move(Path.Combine(folder, "account-me", "another.save"), Newest);

        var loaded = Store.Load("me", "game")!;
        Store.Save("me", loaded with { Bytes = Encoding.UTF8.GetBytes("mine, and more") });

        Assert.Equal(("mine, and more", "game"), (Load().Text, Store.Load("me", "game")!.Metadata.Name));
        Assert.Equal(["game"], Store.Names("me"));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../../elsewhere")]
    [InlineData("Жора: \"*\"")]
    public void Each_account_has_a_game_of_its_own_inside_the_folder(string account)
    {
        Save("theirs", account);

        Assert.Equal("theirs", Load(account).Text);
        Assert.Equal(["game"], Store.Names(account));
        // A file written outside the folder would leave Single with nothing, and the next check
        // wants it exactly one folder deep, so "../../elsewhere" has to become a single folder
        // name.
        var file = Directory.GetFiles(folder, "*.save", SearchOption.AllDirectories).Single();
        Assert.Equal(folder, Path.GetDirectoryName(Path.GetDirectoryName(file)));
        Assert.Null(Store.Load("me", "game"));
    }

    void Save(string text, string account = "me") =>
        Store.Save(account, new SavedGame(new("game"), Encoding.UTF8.GetBytes(text)));

    (string Text, bool Restored) Load(string account = "me") => Store.Load(account, "game") is { } game
        ? (Encoding.UTF8.GetString(game.Bytes), game.Metadata.Restored)
        : ("", false);
}
