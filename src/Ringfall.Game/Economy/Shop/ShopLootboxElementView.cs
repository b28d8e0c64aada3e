using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Shop;

/// <summary>The tile of one kind of box that is sold for gems.</summary>
public sealed class ShopLootboxElementView(string key, OfferButton button) : Widget, IFrameListener
{
    private Action<string>? _onSelect;
    private Func<bool>? _isWithinReach;

    public string Key { get; } = key;

    public void Initialization(Action<string> onSelect, int cost)
    {
        _onSelect = onSelect;
        button.Caption!.SetNumber(cost);
        button.OnClick += ButtonPressed;
    }

    /// <summary>Fades the tile's price while its box is out of reach; it still leads to the box's description.</summary>
    public void ShowReach(Func<bool> isWithinReach) => _isWithinReach = isWithinReach;

    public void OnFrame(float deltaTime)
    {
        if (_isWithinReach is { } isWithinReach)
            button.SetWithinReach(isWithinReach());
    }

    public void ButtonPressed() => _onSelect?.Invoke(Key);
}
