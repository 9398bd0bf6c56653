/*
 * Builds the dialog that asks or warns, and returns its parts in a CautionManager with the words
 * still to be filled in. The yes and no pair and the single okay button lie on the same spot, as
 * alternatives.
 */
namespace Craterfall.Content;

static class CautionDialog
{
    public static CautionManager Create()
    {
        // Enter is also a key of the okay button, and Escape is shared by No and okay, so only one
        // set may be showing.
        var yes = Ui.MainButton(300, 84, out var yesWord, Key.Enter).Named("Yes");
        var no = Ui.TextButton(300, 84, Palette.Violet, out var noWord, Key.Escape).Named("No");
        var ok = Ui.MainButton(300, 84, out var okWord, Key.Enter, Key.Escape).Named("Okay");
        var (title, text) = (MenuUi.Heading(680), Ui.Paragraph(680, 150, 34));
        var both = Placement.Grid([no, yes], columns: 2, stepX: 330);
        return new CautionManager
        {
            PanelCaution = Ui.Dialog(780, 410, title.At(0, 140), text.At(0, 22), both.At(0, -122), ok.At(0, -122)),
            YesNoButtonsPanel = both,
            OnlyYesButtonsPanel = ok,
            butYes = yes,
            butNo = no,
            butOk = ok,
            txtYes = yesWord,
            txtNo = noWord,
            txtOk = okWord,
            CautionPanelName = title,
            CautionPanelDesc = text,
            CautionAppear = Motions.DialogIn,
            CautionDisappear = Motions.DialogOut,
        };
    }
}
