/*
 * Covers string splitting, random map choice, per-game state and the connection check of
 * ORVManager. Its members are static but work on the current game, so constructing an EmptyGame or
 * calling MakeCurrent decides whose state they see.
 */
namespace Craterfall.Tests;

public class ORVManagerTests
{
    readonly EmptyGame game = new();

    /// <summary>
    /// A trailing separator yields a last empty piece, while a separator of two characters yields
    /// null.
    /// </summary>
    [Theory]
    [InlineData("a::b:", ":", new[] { "a", "", "b", "" })]
    [InlineData("whole", ":", new[] { "whole" })]
    [InlineData("a::b", "::", null)]
    public void Splitting_at_a_character_keeps_empty_pieces(string text, string separator, string[]? pieces) =>
        Assert.Equal(pieces, ORVManager.SplitBySimbol(text, separator));

    [Fact]
    public void Splitting_by_width_refuses_a_leftover()
    {
        Assert.Equal(["nl", "a1"], ORVManager.SplitBySimbNumber("nla1", 2));
        Assert.Empty(ORVManager.SplitBySimbNumber("", 2));
        Assert.Throws<FormatException>(() => ORVManager.SplitBySimbNumber("nla", 2));
    }

    /// <summary>
    /// A hundred draws must show each allowed number and no other.
    /// </summary>
    [Fact]
    public void A_random_map_is_never_the_test_range_nor_the_mountains_against_the_computer()
    {
        Assert.Equal([0, 1, 2, 3], Drawn(ORVManager.RandomizeMap));
        Assert.Equal([0, 1, 2], Drawn(ORVManager.RandomizeNonBlocksMap));

        static IEnumerable<int> Drawn(Func<int> draw) => Enumerable.Range(0, 100).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void Two_games_in_one_process_keep_their_own_state()
    {
        ORVManager.SwitchMusicSettings();
        // Constructing a game makes it current, so the default 0.5 is seen instead of the
        // switched-off 0.
        _ = new EmptyGame();
        Assert.Equal(0.5f, ORVManager.MusicVolume);

        game.Engine.MakeCurrent();
        Assert.Equal(0, ORVManager.MusicVolume);
    }

    [Fact]
    public void The_connection_check_tells_whether_the_host_resolves()
    {
        Assert.True(ORVManager.CheckInternetConnection());
        // A host name of 300 characters exceeds the DNS limit, so it fails without depending on
        // the network.
        _ = new EmptyGame(servicesHost: new string('x', 300));
        Assert.False(ORVManager.CheckInternetConnection());
    }
}
