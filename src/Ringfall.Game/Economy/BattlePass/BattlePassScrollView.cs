using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>
/// Moves the strip of ranks: at once to a rank, or gliding to either end by its arrows. The view is as wide as a whole
/// number of ranks, and comes to rest on the edge of one, so that no rank is shown cut in two.
/// </summary>
public sealed class BattlePassScrollView(ScrollView scroll, Button leftArrow, Button rightArrow)
    : Widget, IFrameListener
{
    private const float StripsPerSecond = 2f;
    private const float EndShare = 0.01f;

    private float? _targetX;
    private LayoutBox? _wanted;
    private float _room;

    /// <summary>Counts from 1. The jump waits for the window's first frame, since a closed one has no size.</summary>
    public void SelectElementByIndex(int index) =>
        (_wanted, _targetX) = ((LayoutBox)scroll.Content.Children[index - 1], null);

    public void ToLeft() => _targetX = 0f;

    public void ToRight() => _targetX = 1f;

    public void OnFrame(float deltaTime)
    {
        FitWholeRanks();
        if (_wanted is not null)
        {
            scroll.Reveal(_wanted, atOnce: true);
            SnapToRank();
        }

        _wanted = null;

        if (_targetX is { } target)
        {
            var position = Scalars.MoveTowards(scroll.Position, target, StripsPerSecond * deltaTime);
            scroll.Position = position;
            if (position == target)
                _targetX = null;
        }

        leftArrow.SetActive(scroll.Position >= EndShare);
        rightArrow.SetActive(scroll.Position <= 1f - EndShare);
    }

    private float RankWidth => ((LayoutBox)scroll.Content.Children[0]).Extent.X;

    private void FitWholeRanks()
    {
        var room = scroll.Box.ParentBox!.Extent.X;
        if (room == _room || RankWidth <= 0f)
            return;

        _room = room;
        var margin = (room - MathF.Max(1f, MathF.Floor(room / RankWidth)) * RankWidth) / 2f;
        scroll.Box.Inset(new Insets(Left: margin, Right: margin));
    }

    private void SnapToRank()
    {
        if (scroll.Range <= 0f)
            return;

        var step = RankWidth / scroll.Range;
        scroll.Position = Math.Clamp(MathF.Round(scroll.Position / step) * step, 0f, 1f);
    }

    protected override void OnCreated()
    {
        leftArrow.OnClick += ToLeft;
        rightArrow.OnClick += ToRight;
    }
}
