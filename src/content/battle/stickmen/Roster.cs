/*
 * Creates the node that runs the stickmen and hands it the factories for figures, ragdolls and
 * damage numbers, along with both teams' default names in the saved language.
 */
namespace Craterfall.Content;

static class Roster
{
    public static StickmansControl Create()
    {
        // The scene's text tables are read a moment later; the names need the language now.
        LanguageStaticManager.SetLanguage(LanguageManager.GetSavedLanguageType());
        var tables = Tuning.Read<NameTables>("stickman-names");
        // English takes the Latin names and every other language the Cyrillic ones. This reads
        // LanguageType, so SetLanguage has to come first.
        var names = LanguageStaticManager.LanguageType == LanguageManager.LanguageType.en ? tables.Latin : tables.Cyrillic;
        return new Node(nameof(StickmansControl)) { Components = [new PlateStacker()] }.Add(new StickmansControl
        {
            StickmanPrefab = StickmanTemplate.Create,
            StickmanRagdoll = RagdollTemplate.Create,
            MinusHPtxtPrefab = Effects.DamageNumber,
            StickmanStunned = StickmanClips.StickmanStunned,
            StickmansNamesTeamA = names.TeamA,
            StickmansNamesTeamB = names.TeamB,
        });
    }

    sealed record NameTables(DefaultNames Latin, DefaultNames Cyrillic);

    sealed record DefaultNames(string[] TeamA, string[] TeamB);
}
