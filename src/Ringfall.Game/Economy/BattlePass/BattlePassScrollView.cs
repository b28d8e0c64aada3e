using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>Moves the strip of ranks: at once to a rank, or gliding to either end by its arrows.</summary>
public sealed class BattlePassScrollView(ScrollView scroll, Button leftArrow, Button rightArrow)
    : Widget, IFrameListener
{
    private const float StripsPerSecond = 2f;
    private const float EndShare = 0.01f;

    private float? _targetX;
    private LayoutBox? _wanted;

    /// <summary>Counts from 1. The jump waits for the window's first frame, since a closed one has no size.</summary>
    public void SelectElementByIndex(int index) =>
        (_wanted, _targetX) = ((LayoutBox)scroll.Content.Children[index - 1], null);

    public void ToLeft() => _targetX = 0f;

    public void ToRight() => _targetX = 1f;

    public void OnFrame(float deltaTime)
    {
        if (_wanted is not null)
            scroll.Reveal(_wanted, atOnce: true);
        _wanted = null;

        if (_targetX is { } target)
        {
            var position = Scalars.MoveTowards(scroll.Position, target, StripsPerSecond * deltaTime);
            scroll.Position = position;
            if (position == target)
                _targetX = null;
        }

        OnValueChanged(scroll.Position);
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
