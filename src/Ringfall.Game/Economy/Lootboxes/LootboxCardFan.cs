using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Moves cards from the mouth of the box into a row above it.</summary>
internal sealed class LootboxCardFan(IReadOnlyList<LootboxCard> cards)
{
    /// <summary>The gap between two cards, as a share of their width.</summary>
    public const float Gap = 0.15f;

    private const float GrowthPerSecond = 12f;
    private const float UnitsPerSecond = 1500f;

    private Vector3 _scale;

    /// <summary>The first card has the longest way. With no cards there is nothing to wait for.</summary>
    public bool IsSpread => cards.Count == 0 || (_scale == Vector3.One && cards[0].Box.Offset.Y >= TargetOf(0).Y);

    public void Start()
    {
        foreach (var card in cards)
        {
            (card.Box.Offset, card.Box.Scale) = (new Vector2(0f, -card.Box.Size.Y / 2f), 0f);
            card.SetActive(true);
        }
    }

    public void Step(float deltaTime)
    {
        _scale = Vectors.MoveTowards(_scale, Vector3.One, GrowthPerSecond * deltaTime);
        for (var i = 0; i < cards.Count; i++)
        {
            var box = cards[i].Box;
            var moved = Vectors.MoveTowards(new Vector3(box.Offset, 0f), TargetOf(i), UnitsPerSecond * deltaTime);
            box.Offset = new Vector2(moved.X, i == 0 ? moved.Y : cards[0].Box.Offset.Y);
            box.Scale = _scale.X;
        }
    }

    private Vector3 TargetOf(int index)
    {
        var size = cards[index].Box.Size;
        var widths = (1f + Gap) * (index - cards.Count / 2f) + 0.5f;
        return new Vector3(widths * size.X, size.Y / 2f, 0f);
    }
}
