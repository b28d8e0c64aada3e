/*
 * Holds the translation tables against English, and English against the keys that the game uses.
 * The other languages must have the same keys and placeholders as English, so the checks on
 * catalogue keys and on keys spelled in the source need to look at English alone. One
 * ShippedContent serves all tests of the class, so a test should only read from it.
 */
using System.Text.RegularExpressions;
using Ringfall.Driver;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Tests.Content;

/// <summary>Nothing that the game shows lacks a text in any language.</summary>
public sealed partial class TranslationChecks(ShippedContent content) : IClassFixture<ShippedContent>
{
    private IReadOnlyDictionary<string, string> English => content.Engine.Translations.TextsOf("English");

    [Theory]
    [InlineData("Russian")]
    [InlineData("Indonesian")]
    [InlineData("Portuguese")]
    public void Each_language_has_the_keys_and_the_placeholders_of_English(string language)
    {
        var texts = content.Engine.Translations.TextsOf(language);

        // Except looks one way only, so both directions are needed: this finds missing keys, the
        // next surplus ones. A surplus key would also make the English lookup below throw.
        Assert.Empty(English.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(English.Keys));
        Assert.All(texts, text =>
        {
            Assert.NotEmpty(text.Value);
            // Both sides are sorted, so a translation may move {1} before {0}, but repeats count:
            // "{0} {0}" does not match "{0}".
            Assert.Equal(PlaceholdersOf(English[text.Key]), PlaceholdersOf(text.Value));
        });
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Indonesian")]
    [InlineData("Portuguese")]
    public void Each_language_names_a_mode_one_way_and_speaks_to_the_player_one_way(string language)
    {
        var flaws = content.Engine.Translations.TextsOf(language)
            .Select(text => (text.Key, Flaw: Proofreader.WordingFlaw(text.Value)))
            .Where(text => text.Flaw is not null);

        Assert.Empty(flaws);
    }

    [Fact]
    public void Each_key_that_is_put_together_from_a_catalogue_is_translated()
    {
        // The prefixes follow the keys as the game puts them together. A new weapon, skin, lootbox
        // or enum member therefore fails here until it has a text, and a lootbox with a cost above
        // zero needs a second one under LOBBY_.
        string[] keys =
        [
            .. content.Weapons.Select(weapon => $"Weapons/{weapon.Key}"),
            .. content.WeaponSkins.Select(skin => $"WeaponSkins/{skin.TextureName}"),
            .. content.CharacterSkinKeys.Select(key => $"Skins/{key}"),
            .. content.Lootboxes.Select(box => box.Key),
            .. content.Lootboxes.Where(box => box.Cost > 0).Select(box => $"LOBBY_{box.Key}"),
            .. Enum.GetNames<EDailyTasksType>().Select(type => $"DAILY_TASKS/{type}"),
            .. Enum.GetNames<EGeneralTaskType>().Select(type => $"GENERA_TASKS/{type}"),
        ];

        Assert.Empty(keys.Except(English.Keys));
    }

    [Fact]
    public void Each_key_that_the_code_spells_out_is_translated()
    {
        var keys = Directory.EnumerateFiles(GameSourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SpelledKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value)
            .ToList();

        // With no keys found the next assertion would pass for nothing, so a pattern or folder
        // that matches nothing has to fail here.
        Assert.NotEmpty(keys);
        Assert.Empty(keys.Except(English.Keys));
    }

    /// <summary>
    /// Ordinal order does not depend on the culture: "&lt;b&gt;{0}&lt;/b&gt;" gives "&lt;/b&gt;",
    /// "&lt;b&gt;", "{0}".
    /// </summary>
    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    private static string GameSourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output towards the drive's root, where Parent is null and the
        // search ends in an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Ringfall.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        return Path.Combine(folder.FullName, "src", "Ringfall.Game");
    }

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Placeholder();

    // A text in capitals that is handed to a localiser, the translation table or the widget kit.
    [GeneratedRegex("""\b(Get|Translate|_?[kK]it\.(?!KeyCap)\w+)\([^()]*?"(?<key>[A-Z][A-Z0-9_]+)"\s*[,):]""")]
    private static partial Regex SpelledKey();
}
