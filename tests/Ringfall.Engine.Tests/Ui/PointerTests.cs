/*
 * Tests how pointer presses, drags and scrolling find their widget and when they count as clicks.
 * Widgets are placed around the middle of a 1280 by 720 canvas, the pointer is driven through the
 * rig or the engine's input queue, and the rig lists the clicked buttons by name. Queued input
 * takes effect at the next step, so a test that uses the queue directly must step before it looks.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;

namespace Ringfall.Engine.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640f, 360f);

    private readonly WidgetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A front button that is shown but not interactable still blocks, so nobody is clicked.
    /// Hidden, let through or scaled to zero, it leaves the click to the one behind.
    /// </summary>
    [Theory]
    [InlineData("shown", "Front")]
    [InlineData("hidden", "Back")]
    [InlineData("letting through", "Back")]
    [InlineData("scaled to nothing", "Back")]
    [InlineData("not interactable", null)]
    [InlineData("in a group that is not interactable", null)]
    public void The_topmost_blocking_widget_takes_the_click(string frontIs, string? expected)
    {
        _rig.Button("Back");
        var group = _rig.Box().Add(new AlphaGroup());
        // The caption lies above its button and must not keep the click from it.
        var front = _rig.Button("Front").In(group).With(_rig.Label("Caption"));
        front.SetActive(frontIs != "hidden");
        front.Interactable = frontIs != "not interactable";
        group.CatchesInput = frontIs != "letting through";
        group.Interactable = frontIs != "in a group that is not interactable";
        group.Box.Scale = frontIs == "scaled to nothing" ? 0f : 1f;

        _rig.ClickAt(Middle);

        Assert.Equal(expected, _rig.Clicks.SingleOrDefault());
        // Holds in the cases without a click too, because a disabled button still counts as a
        // widget under the press.
        Assert.True(_rig.Engine.Canvas.PressStartedOnWidget);
    }

    [Fact]
    public void Hits_follow_turning_and_stop_at_a_clip()
    {
        var canvas = _rig.Engine.Canvas;
        var plank = _rig.Button("Plank").Sized(400f, 20f).Turned(90f);
        // Upright, the plank reaches 200 up and down but 10 to the sides, so 150 above the middle
        // hits and 150 beside it misses.
        Assert.Same(plank.Box, canvas.TargetAt(Middle + new Vector2(0f, 150f)));
        Assert.Null(canvas.BoxAt(Middle + new Vector2(150f, 0f)));

        plank.In(_rig.Box(100f, 100f).Clipping());
        // The clip reaches 50 from the middle, which cuts off the point at 150 and keeps the one
        // at 40.
        Assert.Null(canvas.BoxAt(Middle + new Vector2(0f, 150f)));
        Assert.Same(plank.Box, canvas.TargetAt(Middle + new Vector2(0f, 40f)));
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("loses focus")]
    [InlineData("is hidden and shown again")]
    public void A_broken_press_is_released_but_clicks_nothing(string how)
    {
        var button = _rig.Button("Buy");
        _rig.PointAt(Middle);
        _rig.Hold(Key.MouseLeft);
        Assert.True(button.IsPressed);

        if (how == "leaves")
            _rig.Engine.Input.Queue.MovePointer(Vector2.Zero);
        else if (how == "loses focus")
            _rig.Engine.Input.Queue.LoseFocus();
        else
            button.SetActive(false);

        _rig.Step();
        // Brings the button back under the resting pointer before the release, which must still
        // not complete the old press. In the other cases it is active already.
        button.SetActive(true);
        _rig.Release(Key.MouseLeft);

        Assert.False(button.IsPressed);
        Assert.Empty(_rig.Clicks);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_buttons_but_not_a_slip_and_scrolls_no_further_than_its_end()
    {
        var content = _rig.Box().Flowing(new ColumnFlow()).With("01234".Select(name => _rig.Button($"{name}")));
        var list = _rig.Box(100f, 300f).Add(new ScrollView(content, Axis.Vertical));

        // A slip of 4 does not scroll and still clicks button 1, the first entry in the final
        // list.
        _rig.Drag(Middle, Middle + new Vector2(0f, 4f));
        Assert.Equal(0f, list.Position);

        // The drag leaves the 100 wide list sideways but goes on scrolling it, and it must not
        // click the button it began on.
        _rig.Drag(Middle, Middle + new Vector2(300f, 100f));
        Assert.InRange(list.Position, 0.5f, 1f);

        _rig.PointAt(Middle);
        // Scrolls far past the end; after a second to settle, the position must be exactly 1, with
        // button 3 under the pointer.
        _rig.Scroll(-50f);
        _rig.Wait(1f);
        _rig.ClickAt(Middle);
        Assert.Equal(1f, list.Position);
        Assert.Equal(["1", "3"], _rig.Clicks);
    }

    [Fact]
    public void A_listener_that_is_replaced_in_its_own_click_hands_over_at_the_next()
    {
        var button = _rig.Button("First");
        // The listener is swapped while the click is being delivered. The new one must wait for
        // the next click, and from then on "First" is no longer recorded.
        button.OnClick += () => button.SetListener(() => _rig.Clicks.Add("Second"));

        _rig.Click(button);
        _rig.Click(button);

        Assert.Equal(["First", "Second"], _rig.Clicks);
    }
}
