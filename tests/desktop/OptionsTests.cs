/*
 * Feeds command lines to the game's options and checks that bad values are refused with a reason a
 * player can read. Each test registers the options on a fresh root command; a bad name shows up as
 * a parse error, a bad data folder as a StartupException.
 */
using System.CommandLine;
using Craterfall.Desktop;

namespace Craterfall.Tests;

public class OptionsTests
{
    [Theory]
    [InlineData("", "not an empty one")]
    [InlineData("   ", "not an empty one")]
    [InlineData("a name of twenty-five chars", "at most 24 characters, not 27")]
    public void A_name_that_no_account_can_have_is_refused_with_the_reason(string name, string reason)
    {
        RootCommand game = new();
        Options.AddTo(game);

        Assert.Contains(reason, Assert.Single(game.Parse(["--name", name]).Errors).Message);
        // The longest name itself is allowed. A Cyrillic letter takes two bytes in UTF-8, so this
        // also shows that characters are counted and not bytes.
        Assert.Empty(game.Parse(["--name", new string('Ж', Options.LongestName)]).Errors);
    }

    [Theory]
    [InlineData("", "it has no name")]
    [InlineData("/dev/null", "it is a file")]
    public void A_data_folder_that_cannot_be_written_to_is_refused_with_the_reason(string folder, string reason)
    {
        RootCommand game = new();
        Options.AddTo(game);

        var refusal = Assert.Throws<StartupException>(() => Options.Read(game.Parse(["--data-dir", folder])));

        Assert.Contains(reason, refusal.Message);
    }
}
