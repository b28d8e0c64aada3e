/*
 * Builds the settings dialog and wires its controls to a SettingsWindowView. Build makes the
 * sliders, the toggle and the three link buttons as locals, places them in the dialog, and then
 * passes the same instances to the view, so that what is on screen is what the view listens to. No
 * setting is read here and no event is handled; that waits for the view's Initialization.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;

namespace Ringfall.Game.Lobby.Options;

internal static class SettingsLayout
{
    private const float SliderWidth = 290f;

    public static SettingsWindowView Build(Kit kit, LobbyShell shell)
    {
        var (sounds, music) = (kit.Slider("Sounds").Wide(SliderWidth), kit.Slider("Music").Wide(SliderWidth));
        var notifications = kit.Toggle("Notifications");
        var language = Link(kit, "Language", "Globe", "SETTINGS_LANGUAGE");
        var quality = Link(kit, "Quality", "Display", "SETTINGS_QUALITY");
        var nickname = Link(kit, "Nickname", "Pencil", "SETTINGS_NICKNAME");

        var dialog = kit.Dialog(shell.DialogLayer, "SETTINGS_TITLE",
            kit.Column(
                Line(kit, "Sound", "SETTINGS_SOUNDS", sounds),
                Line(kit, "Music", "SETTINGS_MUSIC", music),
                Line(kit, "Bell", "SETTINGS_NOTIFICATIONS", notifications)),
            kit.GridOf(3, 112f, language, quality, nickname));

        // The button that opens the dialog sits in the shell's top panel, outside the dialog, so
        // it can be reached while the dialog is closed.
        return dialog.BodyWide(620f).Add(new SettingsWindowView
        {
            OpenButton = kit.IconButton("Settings", "Settings").In(shell.TopPanel),
            CloseButton = dialog.CloseButton(),
            LanguageButton = language,
            QualityButton = quality,
            ChangeNicknameButton = nickname,
            SoundsSlider = sounds,
            MusicsSlider = music,
            NotificationsToogle = notifications,
        });
    }

    private static Shape Line(Kit kit, string icon, string key, IWidget control) =>
        kit.Card(kit.Icon(icon).Colored(Theme.Cyan), kit.Caption(key).FontSized(19f).Left().Growing(), control)
            .AsRow().Spaced(12f).Tall(60f).Padded(Theme.WideGap, 0f);

    /// <summary>
    /// The Button is made last and wrapped round the finished face, so icon and heading together
    /// form one click target.
    /// </summary>
    private static Button Link(Kit kit, string name, string icon, string key)
    {
        var face = kit.Face(name, Theme.Quiet).AsColumn().Along(Align.Center).Padded(new Insets(8f, 0f, 8f, 4f));
        return kit.Clickable(face.With(kit.Icon(icon, 40f), kit.Heading(key).FontSized(18f)), new Button());
    }
}
