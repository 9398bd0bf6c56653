/*
 * Compares the game's text lookups with the localization files they draw on, for English and
 * Russian. Table reads a file as it is, in order, while the first test asks the game for each text
 * by enum value and lays the answers side by side with it. The second test leaves the lookups out
 * and compares the two files with each other by their placeholders.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Tests;

public partial class TextTableTests
{
    readonly EmptyGame game = new();

    [Theory]
    [InlineData(LanguageManager.LanguageType.en)]
    [InlineData(LanguageManager.LanguageType.ru)]
    public void Every_key_finds_the_text_written_for_it_and_none_is_left_over(LanguageManager.LanguageType language)
    {
        // The language is static state that the lookups below read, so it must be set before the
        // list of answers is built.
        SetLanguage(language);
        (string? Key, string Text)[] asked =
        [
            .. Keyed<TextPlaceMenu>(GetText),
            .. Keyed<TextPlaceExceptionsMenu>(GetText),
            .. Described<InventoryManager.ItemType>(GetItemText),
            .. Described<InventoryManager.ItemIcon>(GetIconText),
            .. Weapons(),
            .. Keyed<TextPlaceGame>(GetText),
            .. Keyed<TextPlaceExceptionsGame>(GetText),
            .. Keyed<TextTrainingAndStory>(GetText),
            .. Keyed<TextPlacePages>(GetText),
        ];

        var written = Table(language);
        // Both lists are compared in order and length, so a text that is missing, left over or
        // shifted by one fails. The order of the enums joined above must therefore match the file.
        Assert.Equal(written.Select(entry => entry.Text), asked.Select(entry => entry.Text));
        Assert.Equal(written.Select(entry => entry.Key), asked.Select(entry => entry.Key));
        Assert.DoesNotContain(written, entry => string.IsNullOrWhiteSpace(entry.Text));

        // Enum.GetValues goes by value and not by place in the source, so the values of the keys
        // decide the order expected of the file.
        static IEnumerable<(string?, string)> Keyed<T>(Func<T, string> text) where T : struct, Enum =>
            Enum.GetValues<T>().Select(key => (Enum.GetName(key), text(key)));

        // Nothing is a weapon type without a text, so it is left out.
        static IEnumerable<(string?, string)> Weapons() => Enum.GetValues<Stickman.WeaponType>()
            .Where(weapon => weapon != Stickman.WeaponType.Nothing)
            .Select(weapon => (Enum.GetName(weapon), GetWeaponText((int)weapon)));

        // Each hat and avatar has a name, then a description.
        static IEnumerable<(string?, string)> Described<T>(Func<int, string> text) where T : struct, Enum =>
            Enum.GetValues<T>().SelectMany((key, i) =>
                new (string?, string)[] { ($"{key}", text(2 * i)), ($"{key}_Desc", text(2 * i + 1)) });
    }

    [Fact]
    public void Both_languages_have_the_same_placeholders_and_list_lengths()
    {
        // Marks keep their order within a text: "@ of {P}" becomes "@{P}". A translation that
        // swaps them fails just as one that drops them.
        Assert.Equal(Marks(LanguageManager.LanguageType.en), Marks(LanguageManager.LanguageType.ru));

        IEnumerable<string> Marks(LanguageManager.LanguageType language) =>
            Table(language).Select(entry => $"{entry.Key}: {string.Concat(Placeholder.Matches(entry.Text))}");
    }

    /// <summary>
    /// Finds the single characters @, % and |, and the marks {P} and [E] as wholes.
    /// </summary>
    [GeneratedRegex(@"[@%|]|\{P\}|\[E\]")]
    static partial Regex Placeholder { get; }

    /// <summary>
    /// A list and not a dictionary, so that order, repeated keys and entries without a key all
    /// reach the comparison.
    /// </summary>
    List<(string? Key, string Text)> Table(LanguageManager.LanguageType language)
    {
        using var file = game.Engine.Resources.Require($"Localization/{language}");
        return [.. XElement.Load(file).Elements("text").Select(text => (text.Attribute("key")?.Value, text.Value))];
    }
}
