/*
 * Checks which language the controller settles on in Initialize, for pairs of stored language and
 * device culture. The choice must reach both the translation table and the store.
 */
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Game.Core.Localization;

namespace Ringfall.Game.Tests.Core;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("Russian", "pt-BR", "Russian")]
    [InlineData("German", "ru-RU", "English")]
    [InlineData("", "pt-BR", "Portuguese")]
    [InlineData("", "id-ID", "Indonesian")]
    [InlineData("", "fr-FR", "English")]
    public void The_stored_language_holds_over_the_devices(string stored, string device, string expected)
    {
        using var rig = new EngineRig();
        rig.Host.Culture = new CultureInfo(device);
        // Counts change events: a choice of English raises none, any other language here exactly
        // one.
        var changes = 0;
        // The last argument writes back into the test's own parameter, so the assertion on stored
        // sees what was saved.
        using var texts = new TextLocalizeController(
            rig.Engine.Translations, rig.Host, () => stored, language => stored = language);
        texts.OnLanguageChange += () => changes++;

        texts.Initialize();

        Assert.Equal((expected, expected), (rig.Engine.Translations.Language, stored));
        Assert.Equal(expected == "English" ? 0 : 1, changes);
        Assert.Equal("#NO_SUCH_KEY#", texts.Get("NO_SUCH_KEY"));
    }
}
