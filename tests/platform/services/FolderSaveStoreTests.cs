using System.Text;

namespace Craterfall.Tests;

public sealed class FolderSaveStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    FolderSaveStore Store => new(folder);
    string Newest => Directory.GetFiles(folder, "*.save", SearchOption.AllDirectories).Single();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_cut_off_anywhere_gives_the_version_before_it()
    {
        Save("old");
        Save("newer");
        Assert.Equal("newer", Load());

        var whole = File.ReadAllBytes(Newest);
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(Newest, whole[..length]);
            Assert.Equal("old", Load());
        }

        // Nor does the damaged file take the good one's place at the next save.
        Save("newest");
        File.Delete(Newest);
        Assert.Equal("old", Load());
    }

    [Fact]
    public void A_damaged_game_with_nothing_before_it_ends_on_the_error_screen_and_is_left_alone()
    {
        Device device = new(store: Store) { Record = SavedRecord.NewAccount };
        File.WriteAllText(Newest, "");

        using var player = device.Start();

        Assert.True(player.Menu.Loading.LoadingFailedAndNicknameGO.ActiveInScene);
        Assert.Equal("", File.ReadAllText(Newest));
    }

    [Fact]
    public void A_disk_that_takes_no_writes_gives_a_notice_and_keeps_the_old_record()
    {
        Device device = new(store: Store);
        using var player = device.Start();
        Directory.CreateDirectory(Newest + ".new");

        player.Menu.AddCoins(10, saveData: true);
        player.Wait(0.5f);

        Assert.Contains("couldn't be saved", player.Notice);
        Assert.Equal("0", device[SavedRecord.Coins]);
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../../elsewhere")]
    [InlineData("Жора: \"*\"")]
    public void Each_account_has_a_game_of_its_own_inside_the_folder(string account)
    {
        Save("theirs", account);

        Assert.Equal("theirs", Load(account));
        Assert.Equal(["game"], Store.Names(account));
        Assert.Equal(folder, Path.GetDirectoryName(Path.GetDirectoryName(Newest)));
        Assert.Null(Store.Load("me", "game"));
    }

    void Save(string text, string account = "me") =>
        Store.Save(account, new SavedGame(new("game"), Encoding.UTF8.GetBytes(text)));

    string Load(string account = "me") => Encoding.UTF8.GetString(Store.Load(account, "game")?.Bytes ?? []);
}
