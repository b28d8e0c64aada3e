/*
 * Builds the dialog for changing the nickname and hands its controls to SettingsNickname, which
 * holds their behaviour. It also passes on two things from outside the dialog: the label with the
 * nickname and the shell's top panel.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;

namespace Ringfall.Game.Lobby.Options;

internal static class NicknameLayout
{
    public static SettingsNickname Build(Kit kit, LobbyShell shell, Label topNickname)
    {
        var input = kit.TextField("NicknameInput", "NICKNAME_PLACEHOLDER", maxLength: 20);
        // Built hidden with its rule text already set, so showing the error takes no more than
        // making it visible.
        var error = kit.Caption("NICKNAME_RULE").Named("NicknameError").Colored(Theme.Red).Wrapping().Hidden();
        var cancel = kit.QuietButton("Cancel", "CANCEL").Growing();
        var free = kit.PrimaryButton("ConfirmNickname", "NICKNAME_CONFIRM").Growing();
        var buy = kit.PriceButton("BuyNickname", Theme.Gold).Growing();
        // The price comes from the constant in SettingsNickname, so the button needs no number of
        // its own to keep in step.
        buy.ShowPrice(kit.IconSprite("Gem"), SettingsNickname.ChangeNicknameHardCost);

        // The paid and the free confirm button share one row, and neither is hidden here.
        var dialog = kit.Dialog(shell.DialogLayer, "SETTINGS_NICKNAME",
            kit.Tile(Theme.Cyan, kit.Icon("Player", 52f)).Sized(88f).Rounded(),
            kit.Paragraph("NICKNAME_TEXT"),
            kit.Column(input, error),
            kit.Row(cancel, buy, free).Spaced(Theme.WideGap));

        return dialog.Add(new SettingsNickname
        {
            CloseButton = dialog.CloseButton(),
            CancelButton = cancel,
            BuyButton = buy,
            FreeButton = free,
            ErrorText = error,
            Input = input,
            TopNickname = topNickname,
            TopPanel = shell.TopPanel,
        });
    }
}
