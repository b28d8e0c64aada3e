using Ringfall.Engine.Graphics;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy;

/// <summary>What the lists of weapons and skins do with their cards, which are made once and then reused.</summary>
internal static class ItemCards
{
    private static readonly Rgba SelectElementColor = Theme.Gold;
    private static readonly Rgba NormalElementColor = Theme.Raised;

    extension<TCard>(IReadOnlyList<TCard> cards)
        where TCard : ItemCardView
    {
        /// <summary>Draws the items on the cards in order, and hides the cards that are left over.</summary>
        public void DrawAll<TItem>(IReadOnlyList<TItem> items, Action<TCard, TItem> draw)
        {
            foreach (var (index, card) in cards.Index())
            {
                if (index < items.Count)
                    draw(card, items[index]);
                else
                    card.Hide();
            }
        }

        public void Highlight(string key)
        {
            foreach (var card in cards)
                card.SetColor(card.Key == key ? SelectElementColor : NormalElementColor);
        }
    }
}
