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
    [InlineData("{ \"language\": \"one\" }")]
    [InlineData("{ \"language\": 1, \"language\": 0 }")]
    [InlineData("{ \"language\": 1, \"name\": \"\\ud800\" }")]
    public void A_damaged_file_gives_the_defaults(string contents)
    {
        File.WriteAllText(FilePath, contents);

        Assert.Null(new Preferences(FilePath).GetInt("language"));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
