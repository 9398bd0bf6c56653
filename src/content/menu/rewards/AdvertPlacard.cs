/*
 * Builds the full-screen advert, hidden at first, and returns the Placard component that sits on
 * it. Create sets one Marcher per hat on a stage and moves their common parent with the March
 * clip, so the stickmen keep their distances while each plays its own walk on the spot. The
 * Placard keeps the close button and the ring, which are the parts that its user needs to reach.
 */
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The advert that opens the chest: a parade of the shop's hats.</summary>
static class AdvertPlacard
{
    const float Spacing = 300;
    const float Ground = -290;

    static readonly ItemType[] Hats =
    [
        ItemType.Halo, ItemType.RegbiHelmet, ItemType.Sombrero, ItemType.MagicHat, ItemType.PirateHat, ItemType.Taqwacores,
        ItemType.Sunglasses, ItemType.BlackHat, ItemType.EvilHorns,
    ];

    /// <summary>
    /// The parade travels 900 in the clip's 5 seconds, which is three times Spacing, at an even
    /// pace.
    /// </summary>
    static readonly Clip March = new(5) { Track.X(Track.Self, (0, -450), (1, 450, Ease.Linear)) };

    public static Placard Create(LanguageManager language)
    {
        var close = MenuUi.CloseButton("CloseAdvert");
        var timeLeft = new Ring { Thickness = 7, Color = Palette.Amber }.Sized(78, 78);
        var parade = new Node().Playing(March).With(Hats.Select(Marcher));
        // The chain ends in Add, which gives back the Placard and not the Control. The ring and
        // the close button share one point, so that the ring runs round the button.
        return new Control("Advert") { Size = Camera.Layout }.Hidden().Playing(Motions.FadeIn).With(
            Actors.Stage(Camera.Layout.X + 60, Camera.Layout.Y + 60, Ground, parade),
            Ui.OutlinedText(130, Palette.Amber, CraterfallGame.Title).At(0, 310),
            language.Bind(TextPlacePages.advert_Slogan, Ui.OutlinedText(52).Sized(1300, 64)).At(0, 200),
            Ui.Plate(700, 64).At(0, -390).With(
                Ui.Icon("treasure/chest", 46).At(-305, 0),
                language.Bind(TextPlacePages.advert_Reward, Ui.Text(28).Sized(580, 34)).At(26, 0)),
            timeLeft.At(730, 380),
            close.At(730, 380)).Add(new Placard { Close = close, TimeLeft = timeLeft });
    }

    /// <summary>
    /// Whole-number division centres the row: with nine hats, place 0 stands at -1200, place 4 at 0
    /// and place 8 at 1200. An even number of hats would sit half a step to the left.
    /// </summary>
    static Node Marcher(ItemType hat, int place) => Actors.Spot((place - Hats.Length / 2) * Spacing, Ground - 6, size: 2.7f)
        .With(Actors.Posing(place % 2 == 0 ? Palette.TeamA : Palette.TeamB, StickmanClips.StandartAnimPack[1]).Wearing(hat));
}
