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
        Assert.Empty(game.Parse(["--name", new string('Ж', Options.LongestName)]).Errors);
    }
}
