using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>The card of a weapon or of one of its skins.</summary>
public sealed class WeaponContentElementVieew(
    Button button, Label nameText, Image icon, LayoutBox glow, AmountView costArea)
    : ItemCardView(button, nameText, icon, glow, costArea)
{
    /// <summary>The mark of what is equipped.</summary>
    public required LayoutBox SelectedArea { private get; init; }

    /// <summary>The lock on what the player's level has not reached.</summary>
    public required LayoutBox LevelArea { private get; init; }

    public required Label LevelText { private get; init; }

    public void SetSelectedAreaEnable(bool enable) => SelectedArea.SetActive(enable);

    public void SetLevelAreaEnable(bool enable, string text)
    {
        LevelArea.SetActive(enable);
        LevelText.Text = text;
    }
}
