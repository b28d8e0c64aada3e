/*
 * Keeps the two balance labels in step with the wallet through one Counter for each currency.
 * Wallet events only set a target or start a blink; OnFrame does the drawing, moving the shown
 * number towards its target and colouring the label. Initialization reads the starting amounts, so
 * it has to follow the loading of the wallet.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Lobby.Shell;

/// <summary>
/// The coins and the gems, which count up or down to what the wallet holds; both lead to the shop. A currency that a
/// price asked for in vain blinks red, so a player sent to the shop sees why.
/// </summary>
public sealed class BalancePanelView(Label softText, Label hardText, IReadOnlyList<Button> openShopButtons)
    : Widget, IFrameListener
{
    private const double CountPerSecond = 1000.0;
    private const float BlinkSeconds = 1.8f;
    private const int Blinks = 3;

    private readonly Counter[] _counters = [new(ECurrencyType.Soft, softText), new(ECurrencyType.Hard, hardText)];

    public void Initialization(ICurrencyStorage currencyStorage, IWindowsFsm windowsFsm)
    {
        foreach (var counter in _counters)
            counter.Follow(currencyStorage);

        foreach (var button in openShopButtons)
            windowsFsm.Link(button, EWindowType.Shop);
    }

    public void OnFrame(float deltaTime)
    {
        foreach (var counter in _counters)
            counter.Count(deltaTime * CountPerSecond, deltaTime);
    }

    private sealed class Counter(ECurrencyType currency, Label text)
    {
        private int _current;
        private int _target;
        private float _blink;

        public void Follow(ICurrencyStorage wallet)
        {
            // The first amount is shown at once, as shown number and target start equal.
            text.SetNumber(_current = _target = wallet.GetCurrency(currency));
            // The event covers every currency, so a change to another one leaves this target as it
            // is.
            wallet.OnChangeCurrency += (changed, amount) => _target = changed == currency ? amount : _target;
            wallet.OnCurrencyShort += missing => _blink = missing == currency ? BlinkSeconds : _blink;
        }

        public void Count(double step, float deltaTime)
        {
            // The clamp moves by at most one step and stops exactly on the target. With 100 shown,
            // a target of 1000 and a step of 16, the result is 116; with a target of 105 it is
            // 105.
            if (_current != _target)
                text.SetNumber(_current = (int)Math.Clamp(_target, _current - step, _current + step));

            if (_blink <= 0f)
                return;

            // Stopping at exactly 0 lets the comparison below restore the plain text colour on the
            // last frame.
            _blink = MathF.Max(0f, _blink - deltaTime);
            // The phase runs from 0 to 3π, and the absolute sine peaks once in each π, which gives
            // three blinks. With 0.9 seconds left it is 1.5π, and the label is fully red.
            var phase = (1f - _blink / BlinkSeconds) * Blinks * MathF.PI;
            text.Color = _blink == 0f ? Theme.Text : Rgba.Lerp(Theme.Text, Theme.Red, MathF.Abs(MathF.Sin(phase)));
        }
    }
}
