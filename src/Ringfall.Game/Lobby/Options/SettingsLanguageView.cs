/*
 * Applies a language as soon as its button is clicked, and marks the button of the language in
 * use. Initialize must run once before SelectLanguage, which needs the controller it stores.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby.Options;

/// <summary>One button for each language; the chosen one is switched off.</summary>
public sealed class SettingsLanguageView(
    Button closeButton, Button readyButton, IReadOnlyDictionary<ELanguage, ChoiceButton> buttons) : Widget
{
    private ILocalizeController _localizeController = null!;

    public void Initialize(IWindowsFsm windowsFsm, ILocalizeController localizeController, string language)
    {
        _localizeController = localizeController;
        // Both buttons only lead back to the settings; neither confirms or undoes a choice.
        windowsFsm.Link(closeButton, EWindowType.Settings);
        windowsFsm.Link(readyButton, EWindowType.Settings);
        foreach (var (offered, button) in buttons)
            button.OnClick += () => SelectLanguage(offered.ToString());

        // Applies the given language at the start too, which also sets the first mark.
        SelectLanguage(language);
    }

    public void SelectLanguage(string language)
    {
        _localizeController.SetLanguage(language);
        // The mark follows what the controller reports after the change, not the name passed in.
        foreach (var (offered, button) in buttons)
            button.MarkCurrent(offered == _localizeController.CurrentLanguage);
    }
}
