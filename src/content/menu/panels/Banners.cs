/*
 * Builds two banners that start hidden: a notice that fits its width to its text, and an
 * invitation with accept and decline buttons. Each call makes new nodes and returns them in a
 * view, whose holder fills in the text and shows the banner.
 */
namespace Craterfall.Content;

/// <summary>What the menu says in passing, over the tab bar, where it hides no panel's title or buttons.</summary>
static class Banners
{
    public static NoticeView Notice()
    {
        var text = Ui.Text(29, Palette.Ink).Sized(1300, 36).At(24, 0);
        var icon = Ui.Patch(44, 44, Palette.Amber).With(Ui.Icon("ui/info", 28, Palette.Ink));
        var plate = Ui.Patch(0, 0, Palette.Cream).At(0, -392).Hidden().With(icon, text).Following(pill =>
        {
            // The size must be set before the icon is placed from it. A text 400 wide gives a pill
            // of 520, with the icon at -222.
            pill.Sized(text.TextWidth + 120, 72);
            icon.At(38 - pill.Size.X / 2, 0);
        });
        plate.Lip = (Palette.Ink.Faded(0.45f), 6);
        return new NoticeView(plate, text, [Motions.PopIn, Motions.PopOut]);
    }

    public static InvitationView Invitation()
    {
        var text = MenuUi.Caption(28, 520);
        var accept = Ui.Button(Ui.Raised(84, 56, Palette.Green).With(Ui.Icon("ui/check", 34))).Named("AcceptInvitation");
        var decline = Ui.Button(Ui.Raised(84, 56, Palette.TeamA).With(Ui.Icon("ui/close", 34))).Named("DeclineInvitation");
        var banner = Ui.Plate(850, 90, radius: 28, opacity: 1).At(0, 270).Hidden().Playing(Motions.PopIn)
            .With(Ui.Icon("ui/versus", 64).At(-378, 0), text.At(-70, 0), accept.At(262, 2), decline.At(362, 2));
        return new InvitationView(banner, text, accept, decline);
    }
}
