/*
 * Asks the player to confirm a trade and gives the answer to a callback. ShowRequest stores the
 * callback and shows the figures; Accept and Close both end in Answer, which leaves the window and
 * reports true or false.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Economy.Shop;

/// <summary>Asks before gems are traded for coins.</summary>
public sealed class ShopBuySoftRequestWindowView(
    Label amountText, Label costText, Button closeButton, Button acceptButton, SoundClip acceptSound) : Widget
{
    private IWindowsFsm _windowsFsm = null!;
    private Action<bool>? _onCallback;

    public void Initialization(IWindowsFsm windowsFsm)
    {
        _windowsFsm = windowsFsm;
        closeButton.OnClick += Close;
        acceptButton.OnClick += Accept;
    }

    public void ShowRequest(int count, int cost, Action<bool> callback)
    {
        _windowsFsm.Advance(EWindowType.ShopBuySoftRequest);
        _onCallback = callback;
        amountText.SetNumber(count);
        costText.SetNumber(cost);
    }

    public void Accept()
    {
        Engine.Sound.PlayInterface(acceptSound);
        Answer(true);
    }

    public void Close() => Answer(false);

    private void Answer(bool accepted)
    {
        // The window is left first, so a callback that opens another window starts from the one
        // before this dialog.
        _windowsFsm.Advance(_windowsFsm.PreviousWindow);
        _onCallback?.Invoke(accepted);
    }
}
