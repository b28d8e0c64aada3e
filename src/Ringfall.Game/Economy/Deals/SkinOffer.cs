using Ringfall.Engine.Ui;
using Ringfall.Game.Economy.Skins;

namespace Ringfall.Game.Economy.Deals;

/// <summary>The card of an offer, and the mark that it carries once its skin is owned.</summary>
public sealed record SkinOffer(WindowContentElementView Tile, LayoutBox OwnedMark);
