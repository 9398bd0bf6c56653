/*
 * Tests Preferences against a real file that has been cut short, damaged, oversized or replaced by
 * a folder or a pipe. Each test prepares the path, opens Preferences on it and often opens a
 * second one, which can know only what reached the disk. Writes go through a draft beside the
 * file, named with ".new", and unreadable files are kept with ".damaged-1".
 */
using System.Diagnostics;

namespace Craterfall.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    [Fact]
    public void Values_survive_a_restart_even_after_a_write_was_cut_short()
    {
        var preferences = new Preferences(FilePath);
        preferences.SetFloat("volume", 1);
        preferences.SetString("name", "Ёжик");
        // A draft that was never finished; the reopened settings must ignore it and keep the
        // volume at 1.
        File.WriteAllText(FilePath + ".new", "{ \"volume\": 0");

        var reopened = new Preferences(FilePath);

        Assert.Equal((1f, "Ёжик"), (reopened.GetFloat("volume"), reopened.GetString("name")));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("{ \"language\": 1", true)]
    [InlineData("[1]", true)]
    [InlineData("null", true)]
    public void A_file_that_cannot_be_read_gives_the_defaults_and_is_kept_aside_rather_than_written_over(string contents, bool kept)
    {
        File.WriteAllText(FilePath, contents);

        var preferences = new Preferences(FilePath);
        // This writes the file, so the old contents survive only if they were moved aside before
        // it. An empty file has nothing worth keeping.
        preferences.SetInt("lvlNumber", 4);

        Assert.Null(preferences.GetInt("language"));
        Assert.Equal(kept ? contents : null, File.Exists(FilePath + ".damaged-1") ? File.ReadAllText(FilePath + ".damaged-1") : null);
    }

    [Fact]
    public void A_file_far_larger_than_any_settings_is_not_read_and_is_kept()
    {
        // Sets the length without writing the bytes, and closes the file before Preferences opens
        // it.
        using (var huge = File.Create(FilePath))
            huge.SetLength(Preferences.LargestFile + 1);

        Assert.Null(new Preferences(FilePath).GetInt("language"));
        Assert.Equal(Preferences.LargestFile + 1, new FileInfo(FilePath + ".damaged-1").Length);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_gives_the_defaults_at_once()
    {
        Process.Start("mkfifo", FilePath).WaitForExit();

        // Opening a pipe to read waits for a writer. The constructor would block this thread, so
        // it runs on another, and the timeout turns a hang into a failure.
        var preferences = await Task.Run(() => new Preferences(FilePath)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Null(preferences.GetInt("language"));
    }

    /// <summary>
    /// A wrong type, a key given twice (neither value wins), half a surrogate pair, and an object
    /// where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("{ \"language\": \"one\", \"stName00\": \"Ёжик\" }")]
    [InlineData("{ \"language\": 1, \"stName00\": \"Ёжик\", \"language\": 0 }")]
    [InlineData("{ \"language\": \"\\ud800\", \"stName00\": \"Ёжик\" }")]
    [InlineData("{ \"language\": { \"en\": 1 }, \"stName00\": \"Ёжик\" }")]
    public void A_bad_entry_goes_back_to_its_default_alone_and_stays_gone_after_a_save(string contents)
    {
        File.WriteAllText(FilePath, contents);

        // Saving an unrelated setting rewrites the file, which must drop the bad entry and keep
        // the good one.
        new Preferences(FilePath).SetFloat("musicVolume", 0.25f);
        var reopened = new Preferences(FilePath);

        Assert.Equal((null, "Ёжик", 0.25f), (reopened.GetInt("language"), reopened.GetString("stName00"), reopened.GetFloat("musicVolume")));
    }

    [Fact]
    public void A_setting_nested_deeper_than_any_reader_goes_alone()
    {
        File.WriteAllText(FilePath, $"{{ \"language\": {new string('[', 5000)}{new string(']', 5000)}, \"stName00\": \"Ёжик\" }}");

        var preferences = new Preferences(FilePath);

        Assert.Equal((null, "Ёжик"), (preferences.GetInt("language"), preferences.GetString("stName00")));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_keeps_the_settings_for_now_and_leaves_no_draft_about()
    {
        Directory.CreateDirectory(FilePath);

        var preferences = new Preferences(FilePath);
        preferences.SetInt("lvlNumber", 4);

        Assert.Equal(4, preferences.GetInt("lvlNumber"));
        // The folder itself is the only entry: no draft and no damaged copy beside it.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder.FullName));
    }

    [Fact]
    public async Task A_pipe_left_where_a_write_drafts_its_file_does_not_hold_the_write_up()
    {
        Process.Start("mkfifo", FilePath + ".new").WaitForExit();

        await Task.Run(() => new Preferences(FilePath).SetInt("lvlNumber", 4)).WaitAsync(TimeSpan.FromSeconds(10));

        // Read by a new instance, so the value did get to the disk past the pipe.
        Assert.Equal(4, new Preferences(FilePath).GetInt("lvlNumber"));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
