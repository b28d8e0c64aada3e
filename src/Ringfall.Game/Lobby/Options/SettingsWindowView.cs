/*
 * Connects the settings window's controls to the player's settings, the sound engine and the push
 * notifications. Initialization links the buttons to their windows, loads the stored values into
 * the controls, applies the volumes and only then subscribes to changes. From then on each change
 * is written to the settings first and passed on after that. The sliders are the source for the
 * engine's volumes, while the settings object keeps the values.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Options;

namespace Ringfall.Game.Lobby.Options;

/// <summary>The volumes and the notifications switch, and the way to the other three settings.</summary>
public sealed class SettingsWindowView : Widget
{
    private IPlayerSettings _settings = null!;
    private IPushNotificationsController _pushNotifications = null!;
    private IAnalyticsController _analyticsController = null!;

    public required Button OpenButton { private get; init; }

    public required Button CloseButton { private get; init; }

    public required Button LanguageButton { private get; init; }

    public required Button QualityButton { private get; init; }

    public required Button ChangeNicknameButton { private get; init; }

    public required Slider SoundsSlider { private get; init; }

    public required Slider MusicsSlider { private get; init; }

    public required Toggle NotificationsToogle { private get; init; }

    public void Initialization(
        IWindowsFsm windowsFsm,
        IPlayerData playerData,
        IPushNotificationsController pushNotifications,
        IAnalyticsController analyticsController)
    {
        _settings = playerData.Settings;
        _pushNotifications = pushNotifications;
        _analyticsController = analyticsController;

        windowsFsm.Link(OpenButton, EWindowType.Settings);
        windowsFsm.Link(CloseButton, EWindowType.MainMenu);
        windowsFsm.Link(LanguageButton, EWindowType.SettingsLanguage);
        windowsFsm.Link(QualityButton, EWindowType.SettingsQuatility);
        windowsFsm.Link(ChangeNicknameButton, EWindowType.SettingsChangeNickname);

        // The controls are filled before their handlers are attached, so loading cannot count as a
        // change by the player. Otherwise a stored "off" could send an analytics event and cancel
        // notifications at start.
        SoundsSlider.Value = _settings.SoundsVolume;
        MusicsSlider.Value = _settings.MusicsVolume;
        NotificationsToogle.IsOn = _settings.EnableNotifications;
        // No handler is attached yet, so the loaded volumes have to be applied by hand.
        ApplyVolumes();

        SoundsSlider.OnChanged += OnSoundsChange;
        MusicsSlider.OnChanged += OnMusicsChange;
        NotificationsToogle.OnChanged += OnChangeNotifications;
    }

    private void OnSoundsChange(float value)
    {
        _settings.SoundsVolume = value;
        ApplyVolumes();
    }

    private void OnMusicsChange(float value)
    {
        _settings.MusicsVolume = value;
        ApplyVolumes();
    }

    /// <summary>
    /// Reads both sliders whichever one moved, so both need their stored values before the first
    /// call. Moving the sounds slider to 0.4 sets the positioned and interface volumes to 0.4 and
    /// sets the music volume again to what it was.
    /// </summary>
    private void ApplyVolumes()
    {
        Engine.Sound.PositionedVolume = Engine.Sound.InterfaceVolume = SoundsSlider.Value;
        Engine.Sound.MusicVolume = MusicsSlider.Value;
    }

    /// <summary>
    /// The new state is stored and passed to the controller in either direction; cancelling
    /// notifications is an extra step for switching off only.
    /// </summary>
    private void OnChangeNotifications(bool value)
    {
        _settings.EnableNotifications = value;
        _pushNotifications.SetNotificationEnable(value);
        _analyticsController.Send("SETTINGS_NOTIFICATION", ("toogle", value));
        if (!value)
            _pushNotifications.CancelAllNotifications();
    }
}
