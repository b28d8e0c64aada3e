/*
 * Builds the language dialog from the table below, with one button for each entry, and passes the
 * buttons to SettingsLanguageView keyed by language. A language without an entry gets no button,
 * and a repeated one makes ToDictionary throw.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Options;

internal static class SettingsLanguageLayout
{
    // Each language is named in itself, so that a player finds it from any other.
    private static readonly (ELanguage Language, string Code, string Name)[] Languages =
    [
        (ELanguage.English, "EN", "English"),
        (ELanguage.Russian, "RU", "Русский"),
        (ELanguage.Indonesian, "ID", "Bahasa Indonesia"),
        (ELanguage.Portuguese, "PT", "Português"),
    ];

    public static SettingsLanguageView Build(Kit kit, LayoutBox parent)
    {
        // Showing puts the code and the name in as they stand instead of taking a text key.
        var buttons = Languages.ToDictionary(entry => entry.Language, entry => kit.CardButton(
            entry.Language.ToString(),
            kit.Tile(Theme.Cyan, kit.Number().Showing(entry.Code)).Sized(52f),
            kit.Caption().Showing(entry.Name).FontSized(20f).Left().Growing()).AsRow().Spaced(12f));

        var ready = kit.PrimaryButton("Ready", "SETTINGS_READY").Wide(240f);
        // Two columns, so the four languages fill two rows.
        var dialog = kit.Dialog(parent, "SETTINGS_LANGUAGE", kit.GridOf(2, 76f, buttons.Values), ready);
        return dialog.BodyWide(620f).Add(new SettingsLanguageView(dialog.CloseButton(), ready, buttons));
    }
}
