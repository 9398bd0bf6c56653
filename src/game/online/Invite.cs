/*
 * Shows a challenge from another player and passes on the answer. InitAs names the challenger,
 * picks the set of buttons and plays the opening clip. Bound answers go through Answer, which lets
 * a click count only while CanUseInviteButtons is set, from the end of the opening clip until
 * CloseInvitation.
 */
namespace Craterfall.Game;

/// <summary>The pop-up with which another player challenges this one.</summary>
public sealed class Invite : Component
{
    string challenger = "";

    public enum InviteType
    {
        YesNo,
        YesNoMaybe,
    }

    public required Label InivtationText { get; init; }
    public required Node GOYesNo { get; init; }
    public required Node GOYesNoMaybe { get; init; }
    public required Button ButYesT1 { get; init; }
    public required Button ButNoT1 { get; init; }
    public required Button ButYesT2 { get; init; }
    public required Button ButNoT2 { get; init; }
    public required Button ButLaterT2 { get; init; }
    public required Clip InviteAppear { get; init; }
    public required Clip InviteDisappear { get; init; }

    // What the menu does with each answer.
    public required Action AcceptInGameInvitation { get; init; }
    public required Action DeclineInGameInvitation { get; init; }
    public required Action<string> SetInvitation { get; init; }

    public bool CanUseInviteButtons { get; private set; }

    public static string Challenge(string who) => $"Игрок {who} вызвал вас на бой!";

    public void InitAs(InviteType type, string who)
    {
        // A closing clip may still be running from an earlier invitation, and its callback would
        // hide this one.
        StopRoutines();
        (challenger, CanUseInviteButtons, Node.Active) = (who, false, true);
        this.PlayThen(this, InviteAppear, () => CanUseInviteButtons = true);
        InivtationText.Text = Challenge(who);
        GOYesNo.Active = type == InviteType.YesNo;
        GOYesNoMaybe.Active = type == InviteType.YesNoMaybe;
    }

    public void CloseInvitation()
    {
        CanUseInviteButtons = false;
        // The node stays active until the clip ends, since hiding it at once would cut the clip
        // off.
        this.PlayThen(this, InviteDisappear, () => Node.Active = false);
    }

    protected override void OnCreate()
    {
        Answer(ButYesT2, AcceptInGameInvitation);
        // Combined delegates run in order, so the refusal is passed on before the pop-up starts to
        // close.
        Answer(ButNoT2, DeclineInGameInvitation + CloseInvitation);
        Answer(ButLaterT2, Postpone);
    }

    void Postpone()
    {
        SetInvitation(challenger);
        CloseInvitation();
    }

    void Answer(Button button, Action answer) => button.Clicked += () =>
    {
        // Checked at each click, so a second click during the closing clip does nothing.
        if (CanUseInviteButtons)
            answer();
    };
}
