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
        File.WriteAllText(FilePath + ".new", "{ \"volume\": 0");

        var reopened = new Preferences(FilePath);

        Assert.Equal((1f, "Ёжик"), (reopened.GetFloat("volume"), reopened.GetString("name")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"language\": 1")]
    [InlineData("[1]")]
    public void A_file_that_cannot_be_read_gives_the_defaults(string contents)
    {
        File.WriteAllText(FilePath, contents);

        Assert.Null(new Preferences(FilePath).GetInt("language"));
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_gives_the_defaults_at_once()
    {
        Process.Start("mkfifo", FilePath).WaitForExit();

        var preferences = await Task.Run(() => new Preferences(FilePath)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Null(preferences.GetInt("language"));
    }

    [Theory]
    [InlineData("{ \"language\": \"one\", \"stName00\": \"Ёжик\" }")]
    [InlineData("{ \"language\": 1, \"stName00\": \"Ёжик\", \"language\": 0 }")]
    [InlineData("{ \"language\": \"\\ud800\", \"stName00\": \"Ёжик\" }")]
    public void A_bad_entry_goes_back_to_its_default_alone_and_stays_gone_after_a_save(string contents)
    {
        File.WriteAllText(FilePath, contents);

        new Preferences(FilePath).SetFloat("musicVolume", 0.25f);
        var reopened = new Preferences(FilePath);

        Assert.Equal((null, "Ёжик", 0.25f), (reopened.GetInt("language"), reopened.GetString("stName00"), reopened.GetFloat("musicVolume")));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
