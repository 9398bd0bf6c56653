/*
 * Pins down when a delayed action runs, counted in frames, and what holds it back or cancels it.
 * Each test queues actions on a View added to an empty game, steps the frames by hand and looks at
 * the list the actions append to.
 */
namespace Craterfall.Tests;

public class DelayedActionTests
{
    readonly EmptyGame game = new();
    readonly List<string> done = [];
    readonly View host;

    public DelayedActionTests() => host = game.Add(new View());

    [Fact]
    public void No_delay_acts_at_once_even_on_a_hidden_host()
    {
        host.Hide();
        host.InvokeCoroutine(done.Add, "game", 0);
        host.InvokeRealCoroutine(done.Add, "real", 0);
        Assert.Equal(["game", "real"], done);
    }

    /// <summary>
    /// One second is 60 frames, or 120 at half scale unless real time is used. A tiny or negative
    /// delay still waits one frame; only zero acts inside the call.
    /// </summary>
    [Theory]
    [InlineData(0.0001f, 1, false, 1)]
    [InlineData(-1, 1, false, 1)]
    [InlineData(1, 1, false, 60)]
    [InlineData(1, 0.5f, false, 120)]
    [InlineData(1, 0.5f, true, 60)]
    [InlineData(1, 0, true, 60)]
    public void An_action_runs_once_in_the_frame_its_delay_ends(float delay, float timeScale, bool realTime, int frames)
    {
        game.Engine.Time.Scale = timeScale;
        if (realTime)
            host.InvokeRealCoroutine(done.Add, "now", delay);
        else
            host.InvokeCoroutine(done.Add, "now", delay);

        // With an expected count of 1 this runs no frame, which proves the call itself did not
        // act.
        game.Run(frames - 1);
        Assert.Empty(done);
        game.Run(1);
        Assert.Single(done);
        game.Run(200);
        Assert.Single(done);
    }

    [Fact]
    public void A_pause_holds_an_action_back_until_play_resumes()
    {
        host.InvokeCoroutine((a, b, c, d) => done.Add($"{a}{b}{c}{d}"), 1, 2, 3, 4, 0.5f);
        game.Engine.Time.Scale = 0;
        game.Run(100);
        Assert.Empty(done);

        game.Engine.Time.Scale = 1;
        game.Run(30);
        Assert.Equal(["1234"], done);
    }

    [Fact]
    public void An_action_is_dropped_when_its_host_is_destroyed_or_hidden_for_a_moment()
    {
        var doomed = game.Add(new View());
        doomed.InvokeCoroutine(done.Add, "destroyed", 0.1f);
        host.InvokeCoroutine(done.Add, "hidden", 0.1f);

        doomed.Node.Destroy();
        // No frame runs between hiding and showing, yet the action must not survive.
        host.Hide();
        host.Show();
        game.Run(60);

        Assert.Empty(done);
    }
}
