using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Skins;

/// <summary>The card of a body or a head, in the skins window or among the special deals.</summary>
public sealed class WindowContentElementView(
    Button button, Label? nameText, Image icon, LayoutBox glow, AmountView costArea)
    : ItemCardView(button, nameText, icon, glow, costArea)
{
    /// <summary>The mark of a skin that is not owned, on the cards that have one.</summary>
    public LayoutBox? Lock { private get; init; }

    public void SetLockEnable(bool enable) => Lock?.SetActive(enable);
}
