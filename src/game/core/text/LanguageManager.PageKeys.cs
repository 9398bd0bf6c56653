/*
 * Adds keys for the menu's pages and lists labels under them. Both Bind forms store the full text
 * id as the place, because LoadTranslation looks up a menu place unchanged; for the game scene it
 * would add 20000 first.
 */
namespace Craterfall.Game;

public sealed partial class LanguageManager
{
    /// <summary>More texts of the menu's pages. Ids run up from 30000, and new keys go at the end.</summary>
    public enum TextPlacePages
    {
        tab_Rating,
        tab_Battle,
        tab_Profile,
        rarity_Common,
        rarity_Rare,
        rarity_Epic,
        rarity_Grand,
        rarity_Blackmarket,
        rarity_Event,
        rating_YourRank,
        mode_LocalDesc,
        mode_OnlineDesc,
        mode_TrainingDesc,
        shop_Buy,
        shop_Bought,
        shop_Renewal,
        chest_Hold,
        button_next,
        advert_Slogan,
        advert_Reward,
        message_SaveFailed,
        key_Space,
        message_OlderSaveLoaded,
    }

    public Label Bind(TextPlacePages key, Label label) => Enlist(TextList, LanguageStaticManager.IdOf(key), label);

    /// <summary>
    /// These ids are negative: key value 0 gives -1, and 1 gives -2.
    /// </summary>
    public Label Bind(TextPlaceExceptionsMenu key, Label label) => Enlist(TextList, LanguageStaticManager.IdOf(key), label);
}
