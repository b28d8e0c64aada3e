/*
 * Shows the upgrade question with its damage gain and price, and returns the answer through a
 * callback. Initialization connects the two buttons and must come before ShowRequest, which keeps
 * the callback until Accept or Cancel passes the answer on. Payment and the upgrade itself are
 * left to the caller.
 */
using System.Globalization;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>Asks whether a weapon's next level is worth its price.</summary>
public sealed class WeaponsUpgradeRequestView(Button acceptButton, Button cancelButton, Label text, AmountView cost)
    : Widget
{
    private ILocalizeController _localizer = null!;
    private Action<bool>? _onResult;

    public required Image Picture { private get; init; }

    public void Initialization(ILocalizeController localizer)
    {
        _localizer = localizer;
        acceptButton.OnClick += Accept;
        cancelButton.OnClick += Cancel;
    }

    public void SetPicture(Sprite? weapon) => Picture.Sprite = weapon;

    public void ShowRequest(int damage, Sprite? costIcon, int costPrice, Action<bool> onResult)
    {
        // Replaces the callback of the request before, so only the latest caller hears the answer.
        _onResult = onResult;
        SetActive(true);
        cost.Show(costIcon, costPrice);
        text.Text = string.Format(CultureInfo.InvariantCulture, _localizer.Get("UPGRADE_WEAPON_REQUEST"), damage);
    }

    public void Accept() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool accepted)
    {
        // Hides the dialog before calling back, so a callback that asks again would not have its
        // new request closed.
        SetActive(false);
        _onResult?.Invoke(accepted);
    }
}
