/*
 * Applies and saves the graphics quality, and keeps the buttons' captions in the current language.
 * A button's index serves as the stored setting and, by a cast, as the QualityLevel, so the levels
 * have to count up from 0 without gaps. Initialization subscribes first, then writes the captions
 * and applies the saved level.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;

namespace Ringfall.Game.Lobby.Options;

/// <summary>One button for each quality level, in the engine's order; the chosen one is switched off.</summary>
public sealed class SettingsQualityView(Button closeButton, IReadOnlyList<ChoiceButton> buttons) : Widget
{
    private ILocalizeController _localizeController = null!;

    public void Initialization(IWindowsFsm windowsFsm, IPlayerData playerData, ILocalizeController localizeController)
    {
        _localizeController = localizeController;
        localizeController.OnLanguageChange += UpdateLocalization;
        windowsFsm.Link(closeButton, EWindowType.Settings);
        // The assignment inside the call saves the index and passes it on. Each pass of the loop
        // has its own index, so each handler keeps its own.
        foreach (var (index, button) in buttons.Index())
            button.OnClick += () => ChangeQuality(playerData.Settings.QualityIndex = index);

        UpdateLocalization();
        // A stored index outside the list is pulled to the nearest end: 7 with three buttons
        // becomes 2. The list may not be empty, as Math.Clamp throws when the maximum is below the
        // minimum.
        ChangeQuality(Math.Clamp(playerData.Settings.QualityIndex, 0, buttons.Count - 1));
    }

    private void UpdateLocalization()
    {
        foreach (var (index, button) in buttons.Index())
            button.Caption!.Text = _localizeController.Get($"QUALITY_{(QualityLevel)index}".ToUpperInvariant());
    }

    private void ChangeQuality(int chosen)
    {
        Engine.Graphics.Quality = (QualityLevel)chosen;
        foreach (var (index, button) in buttons.Index())
            button.MarkCurrent(index == chosen);
    }
}
