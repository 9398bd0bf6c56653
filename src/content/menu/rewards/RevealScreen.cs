/*
 * Builds the panel that shows off a new item and returns it in a RevealView. Create leaves the
 * picture, name and rarity empty and the back, ring and rays white, so that the holder of the view
 * can fill and tint them for each item. Appear finds the Prize, Words and Flash nodes by name,
 * while Hover runs on the picture alone.
 */
namespace Craterfall.Content;

/// <summary>A new item, in the colours of its rarity.</summary>
static class RevealScreen
{
    const string Prize = "Prize";
    const string Words = "Words";
    const string Flash = "Flash";

    /// <summary>
    /// Key times are fractions of the 0.6 seconds: the flash is gone at 0.36, the prize is full
    /// size at 0.42, and the words start to grow at 0.18. Setting the panel's own opacity to 1
    /// undoes an earlier fade-out.
    /// </summary>
    static readonly Clip Appear = new(0.6f)
    {
        Track.Opacity(Track.Self, (0, 1)),
        Track.Opacity(Flash, (0, 0.9f), (0.6f, 0, Ease.Out)),
        Track.Scale(Prize, (0, 0), (0.7f, 1, Ease.OutBack)),
        Track.Angle(Prize, (0, -40), (0.8f, 0, Ease.OutBack)),
        Track.Scale(Words, (0.3f, 0), (1, 1, Ease.OutBack)),
    };

    /// <summary>
    /// The first and last keys are both -6, so the loop has no jump.
    /// </summary>
    static readonly Clip Hover = new(2.6f, loops: true) { Track.Y(Track.Self, (0, -6), (0.5f, 6), (1, -6)) };

    public static RevealView Create(LanguageManager language)
    {
        var (back, rays) = (Ui.Patch(Camera.Layout.X, Camera.Layout.Y, Color.White, radius: 0), MenuUi.Rays(1500, Color.White));
        // Hover plays on the picture and not on the ring, because Appear already drives the ring
        // as Prize.
        var (ring, picture) = (Ui.Patch(404, 404, Color.White), MenuUi.Frame(290).Playing(Hover));
        var (name, rarity) = (Ui.OutlinedText(76).Sized(1200, 94), Ui.Text(30, Color.White).Sized(300, 38));
        var close = Ui.MainButton(320, 84, out var closeWord, Key.Enter, Key.Escape).Named("TakeItem");
        language.Bind(LanguageManager.TextPlaceExceptionsMenu.button_okay, closeWord);
        ring.Outline = new Outline(Palette.Cream, 6);
        // The flash goes in last so that it covers everything, the close button included.
        var panel = new Control("Reveal") { Size = Camera.Layout }.Hidden().With(
            back,
            rays.At(0, 110),
            Confetti.Create().At(0, 110),
            ring.Named(Prize).At(0, 110).With(Ui.Icon("menu/disc", 364), picture),
            new Node(Words).At(0, -190).With(name.At(0, 28), Ui.Patch(340, 52, Palette.Ink.Faded(0.7f)).At(0, -54).With(rarity)),
            close.At(0, -350),
            Ui.Patch(Camera.Layout.X, Camera.Layout.Y, Palette.Cream, radius: 0).Named(Flash));

        return new RevealView(
            ItemShowGO: panel,
            ItemShowAnims: [Appear, Motions.FadeOut],
            butCloseItemShowPanel: close,
            ImgItemToShow: picture,
            TxtItemToShow: name,
            TxtRarity: rarity,
            ImgBGRarity: ring,
            ImgBGBackRarity: back,
            ImgEffectRarity: rays);
    }
}
