/*
 * Keeps the team's names alike in the input fields, the preferences and ORVManager. LoadNames
 * fills all three at the start, an edit only raises SaveStNames, and then SaveStickmanNames writes
 * the fields out or ReturnNames refills them from ORVManager's copy.
 */
namespace Craterfall.Game;

// The team's names are preferences rather than part of the saved game, so they are there offline too.
public sealed partial class InventoryManager
{
    const int DefaultsPerStickman = 2;

    public required IReadOnlyList<InputField> StickmansNames { get; init; }
    public required IReadOnlyList<string> LatinNames { get; init; }
    public required IReadOnlyList<string> CyrillicNames { get; init; }

    /// <summary>A name has been edited, and neither saved nor undone.</summary>
    public bool SaveStNames { get; set; }

    /// <summary>
    /// The defaults of one figure lie side by side in the list, so those for index 3 begin at entry
    /// 6.
    /// </summary>
    public string GetNameByIndex(int index)
    {
        var names = LanguageStaticManager.LanguageType == LanguageManager.LanguageType.en ? LatinNames : CyrillicNames;
        return names[DefaultsPerStickman * index + Dice.Range(0, DefaultsPerStickman)];
    }

    public void SetExitSaveReminder() => SaveStNames = true;

    public void SetStickmanNamesToORV() => ORVManager.StickmansNames = [.. StickmansNames.Select(field => field.Text)];

    public string GetStickmanNamesInString() => string.Join(',', StickmansNames.Select(field => field.Text));

    /// <summary>Keeps what the fields say. A blank one gets a default name.</summary>
    public void SaveStickmanNames()
    {
        foreach (var (i, field) in StickmansNames.Index())
        {
            // Trimming only serves to detect a blank name. Any other name loses one leading space,
            // so " Bob" becomes "Bob".
            field.Text = field.Text.Trim(' ') == "" ? GetNameByIndex(i) : field.Text is [' ', .. var rest] ? rest : field.Text;
            Engine.Preferences.SetString(NameKey(i), field.Text);
        }

        SetStickmanNamesToORV();
        SaveStNames = false;
    }

    public void ReturnNames()
    {
        foreach (var (field, name) in StickmansNames.Zip(ORVManager.StickmansNames ?? []))
            field.Text = name ?? "";
    }

    static string NameKey(int index) => $"stName0{index}";

    void LoadNames()
    {
        Log.Write($"{StickmansNames.Count}");
        foreach (var (i, field) in StickmansNames.Index())
        {
            var stored = Engine.Preferences.GetString(NameKey(i));
            field.Text = stored is null ? GetNameByIndex(i) : field.Fit(stored);
            // A default drawn for a missing name is written back at once, or the next start could
            // draw another. A name that Fit has changed is stored again as well.
            if (stored != field.Text)
                Engine.Preferences.SetString(NameKey(i), field.Text);
        }

        SetStickmanNamesToORV();
        SaveStNames = false;
    }
}
