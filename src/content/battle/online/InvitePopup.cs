/*
 * Builds the challenge dialog with two alternative rows of answers and gives both to the Invite
 * component, together with the three callbacks. Nothing is called or shown from here: Invite
 * receives the rows, buttons and clips to work with.
 */
namespace Craterfall.Content;

/// <summary>Another player's challenge, with its answers.</summary>
public static class InvitePopup
{
    public static Invite Create(Action accept, Action decline, Action<string> postpone)
    {
        var text = Ui.Paragraph(640, 130, 38);
        var (yes, no) = (Yes(), No());
        // A button hangs in one row, so the second row needs a yes and a no of its own. Both rows
        // lie at the same spot and share Enter and Escape.
        var (yesOfThree, noOfThree, later) = (Yes(), No(), Answer("ui/pause", Palette.Violet));
        var (two, three) = (Row(yes, no), Row(yesOfThree, later, noOfThree));
        return Ui.Dialog(740, 340, text.At(0, 62), two, three).Add(new Invite
        {
            InivtationText = text,
            GOYesNo = two,
            GOYesNoMaybe = three,
            ButYesT1 = yes,
            ButNoT1 = no,
            ButYesT2 = yesOfThree,
            ButNoT2 = noOfThree,
            ButLaterT2 = later,
            InviteAppear = Motions.DialogIn,
            InviteDisappear = Motions.DialogOut,
            AcceptInGameInvitation = accept,
            DeclineInGameInvitation = decline,
            SetInvitation = postpone,
        });
    }

    static Node Row(params Button[] answers) => Placement.Grid(answers, answers.Length, stepX: 210).At(0, -84);

    static Button Yes() => Answer("ui/check", Palette.Green, Key.Enter);

    static Button No() => Answer("ui/close", Palette.TeamA, Key.Escape);

    /// <summary>
    /// With no keys given, as for the later button, the array is empty and the answer has no
    /// shortcut.
    /// </summary>
    static Button Answer(string glyph, Color color, params Key[] keys) =>
        Ui.Button(Ui.Raised(180, 80, color).With(Ui.Icon(glyph, 46)), keys);
}
