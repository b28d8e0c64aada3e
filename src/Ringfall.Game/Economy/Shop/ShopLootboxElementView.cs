using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Shop;

/// <summary>The tile of one kind of box that is sold for gems.</summary>
public sealed class ShopLootboxElementView(string key, Button button) : Widget
{
    private Action<string>? _onSelect;

    public string Key { get; } = key;

    public void Initialization(Action<string> onSelect, int cost)
    {
        _onSelect = onSelect;
        button.Caption!.SetNumber(cost);
        button.OnClick += ButtonPressed;
    }

    public void ButtonPressed() => _onSelect?.Invoke(Key);
}
