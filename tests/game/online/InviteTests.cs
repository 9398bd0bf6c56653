/*
 * Clicks each answer on the invitation pop-up twice, for two challengers in turn, and collects
 * what its callbacks report in one list.
 */
namespace Craterfall.Tests;

public sealed class InviteTests
{
    [Fact]
    public void An_answer_counts_once_for_the_latest_challenger_and_closes_the_pop_up()
    {
        List<string> answers = [];
        using var player = Player.Showing(() =>
            InvitePopup.Create(() => answers.Add("yes"), () => answers.Add("no"), answers.Add).Node);
        var invite = player.Get<Invite>();

        // Ann's round must add "no" once; Bob's must add his own name, not Ann's.
        foreach (var (who, button) in new[] { ("Ann", invite.ButNoT2), ("Bob", invite.ButLaterT2) })
        {
            invite.InitAs(Invite.InviteType.YesNoMaybe, who);
            player.Wait(1);
            player.Click(button);
            player.Click(button);
            player.Wait(1);
            Assert.False(invite.Node.Active);
        }

        Assert.Equal(["no", "Bob"], answers);
    }
}
