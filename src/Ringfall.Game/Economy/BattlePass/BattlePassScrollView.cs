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
    private LayoutBox? _toSnap;
    private bool _isSettling;
    private float _room;

    /// <summary>Counts from 1. The jump waits for the window's first frame, since a closed one has no size.</summary>
    public void SelectElementByIndex(int index) =>
        (_wanted, _targetX) = ((LayoutBox)scroll.Content.Children[index - 1], null);

    public void ToLeft() => _targetX = 0f;

    public void ToRight() => _targetX = 1f;

    public void OnFrame(float deltaTime)
    {
        if (_wanted is not null)
            (_toSnap, _wanted) = (_wanted, null);

        // A new width is laid out by the next frame, and the strip comes to rest again on that one.
        if (FitWholeRanks())
        {
            _isSettling = true;
        }
        else if (_isSettling || _toSnap is not null)
        {
            if (_toSnap is { } wanted)
                scroll.Reveal(wanted, atOnce: true);

            SnapToRank();
            (_toSnap, _isSettling) = (null, false);
        }

        if (_targetX is { } target)
        {
            var position = Scalars.MoveTowards(scroll.Position, target, StripsPerSecond * deltaTime);
            scroll.Position = position;
            if (position == target)
                _targetX = null;
        }

        OnValueChanged(scroll.Position);
    }

    private float RankWidth => ((LayoutBox)scroll.Content.Children[0]).Extent.X;

    /// <summary>True when the width has changed, and the strip is not yet laid out at the new one.</summary>
    private bool FitWholeRanks()
    {
        var room = scroll.Box.ParentBox!.Extent.X;
        if (room == _room || room <= 0f || RankWidth <= 0f)
            return false;

        // The content's own padding is seen at either end, so the view holds it as well as the ranks.
        _room = room;
        var padding = scroll.Content.Padding.Left + scroll.Content.Padding.Right;
        var ranks = MathF.Max(1f, MathF.Floor((room - padding) / RankWidth));
        var margin = (room - ranks * RankWidth - padding) / 2f;
        scroll.Box.Inset(new Insets(Left: margin, Right: margin));
        return true;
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

    /// <summary>Shows each arrow while there is more of the strip its way.</summary>
    private void OnValueChanged(float position)
    {
        leftArrow.SetActive(position >= EndShare);
        rightArrow.SetActive(position <= 1f - EndShare);
    }
}
