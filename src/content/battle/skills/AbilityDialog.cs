/*
 * Lays out a dialog with an ability's icon, name, level and description. The parts are exposed
 * empty, for the skill tree's manager to fill, and the dialog itself does not react to its close
 * button.
 */
namespace Craterfall.Content;

/// <summary>Says what an ability does.</summary>
sealed class AbilityDialog
{
    const float TextWidth = 590;
    /// <summary>
    /// Middle of the text column, which runs from -160 to 430 and so begins 40 units right of the
    /// icon's edge at -200.
    /// </summary>
    const float TextX = 135;

    /// <summary>The colours of the icons' frames: plain, bronze, silver, gold, and the ultimate's.</summary>
    public static readonly Color[] LevelColors =
        [Palette.Lilac, Color.Hex(0xdd9659), Color.Hex(0xd5dcee), Palette.Amber, Color.Hex(0xff7ac0)];

    public AbilityDialog()
    {
        Close = Ui.TextButton(260, 72, Palette.Violet, out var caption, Key.Escape, Key.Enter).Named("AbilityClose");
        CloseText = caption;
        // Icon and the labels already exist here, because property initialisers run before the
        // constructor's body.
        Dialog = Ui.Dialog(
            960,
            500,
            Icon.At(-320, 70),
            Name.At(TextX, 172),
            Level.At(TextX, 120),
            Description.At(TextX, -10),
            Close.At(0, -178)).Playing(Motions.DialogIn);
    }

    public Control Dialog { get; }
    public Sprite Icon { get; } = new Sprite().Sized(240, 240);
    public Label Name { get; } = Ui.Text(48, align: TextAlign.Left).Sized(TextWidth, 58);
    public Label Level { get; } = Ui.Text(28, align: TextAlign.Left).Sized(TextWidth, 34);
    public Label Description { get; } = Ui.Paragraph(TextWidth, 190, 30, TextAlign.TopLeft);
    public Button Close { get; }
    public Label CloseText { get; }
}
