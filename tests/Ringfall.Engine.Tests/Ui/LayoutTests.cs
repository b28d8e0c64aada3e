/*
 * Tests where boxes end up on screen, by comparing their rectangles with figures worked out by
 * hand. Coordinates start at the bottom left, and the canvas stays 720 high while its width
 * follows the shape of the window, starting at 1280. Layout is read straight after a change,
 * mostly without a step, so it must be up to date whenever it is asked for.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;

namespace Ringfall.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly WidgetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Anchored_boxes_keep_their_corners_and_margins_when_the_window_changes_shape()
    {
        var corner = _rig.Box(100f, 40f).At(Anchor.TopRight, -24f, -16f);
        var bar = _rig.Box().Tall(88f).At(Anchor.BottomEdge).Inset(new Insets(Left: 10f, Right: 30f));
        // From the top right corner: 1280 - 24 - 100 = 1156 and 720 - 16 - 40 = 664.
        Assert.Equal(new Rect(1156f, 664f, 100f, 40f), corner.ScreenRect);

        // At 4:3 the canvas is 960 wide, so the corner box moves to 960 - 24 - 100 = 836 and the
        // bar keeps 960 - 10 - 30 = 920.
        _rig.Engine.Viewport.Resize(1920, 1440);
        Assert.Equal(new Rect(836f, 664f, 100f, 40f), corner.ScreenRect);
        Assert.Equal(new Rect(10f, 0f, 920f, 88f), bar.ScreenRect);
    }

    [Fact]
    public void A_screen_narrower_than_its_design_is_scaled_down_whole()
    {
        var screen = _rig.Box().Filling();
        screen.DesignWidth = 1280f;
        var corner = _rig.Box(100f, 100f).At(Anchor.TopRight).In(screen);

        // The canvas becomes 960 wide, giving a scale of 960 / 1280 = 0.75. The box shrinks to 75
        // and starts at 960 - 75 = 885 and 720 - 75 = 645.
        _rig.Engine.Viewport.Resize(1024, 768);

        Assert.Equal(new Rect(885f, 645f, 75f, 75f), corner.ScreenRect);
    }

    [Fact]
    public void A_small_text_keeps_its_size_on_a_screen_that_is_scaled_down_and_its_box_makes_room()
    {
        var screen = _rig.Box().Filling();
        screen.DesignWidth = 1280f;
        var label = _rig.Box().At(Anchor.Center).In(screen).Add(new Label { Text = "Level 12", FontSize = 13f });
        var size = label.Box.ScreenRect.Size;

        foreach (var width in (int[])[960, 1100, 1280])
        {
            _rig.Engine.Viewport.Resize(width, 720);
            Assert.Equal(0f, Vector2.Distance(size, label.Box.ScreenRect.Size), tolerance: 0.01f);
            // The font grows as the screen shrinks: at a width of 960 the scale is 0.75, so the
            // text is set at about 17.33 to appear as 13.
            Assert.Equal(13f, label.Typeset().FontSize * screen.DesignScale, tolerance: 0.01f);
        }
    }

    [Fact]
    public void A_row_shares_spare_room_by_weight_and_closes_up_over_hidden_children()
    {
        var (icon, one, three) = (_rig.Box(80f, 20f), _rig.Box().Growing(), _rig.Box().Growing(3f));
        _rig.Box(500f, 50f).At(Anchor.BottomLeft).Flowing(new RowFlow(10f)).With(icon, one, three);
        // Of 500, the icon takes 80 and two gaps 20; the remaining 400 is split 1 to 3 into 100
        // and 300.
        Assert.Equal([(0f, 80f), (90f, 100f), (200f, 300f)], new[] { icon, one, three }.Select(Span));

        icon.SetActive(false);
        // The hidden icon gives up its gap as well: 500 - 10 = 490, split into 122.5 and 367.5.
        Assert.Equal([(0f, 122.5f), (132.5f, 367.5f)], new[] { one, three }.Select(Span));

        static (float, float) Span(LayoutBox box) => (box.ScreenRect.Min.X, box.ScreenRect.Width);
    }

    [Fact]
    public void In_a_full_row_the_text_gives_way_and_the_icon_keeps_its_size()
    {
        var (icon, label) = (_rig.Box(40f, 40f), _rig.Label("A name far too long for its row"));
        _rig.Box(140f, 40f).Flowing(new RowFlow()).With(icon, label);

        Assert.Equal(40f, icon.Extent.X);
        // The icon takes 40 of the 140, so the label is cut down to 100.
        Assert.Equal(100f, label.Box.Extent.X, 0.01f);
    }

    [Fact]
    public void A_column_grows_with_a_text_that_wraps_and_pushes_down_what_follows()
    {
        var (label, below) = (_rig.Label("Short"), _rig.Box(50f, 30f));
        label.Wraps = true;
        var column = _rig.Box().Wide(140f).Padded(10f).At(Anchor.Top).Flowing(new ColumnFlow(5f)).With(label, below);
        // Padding of 20, one line of 25, a gap of 5 and the lower box of 30 add up to 80.
        Assert.Equal(80f, column.Extent.Y);

        label.Text = "Several words overflow";

        // In the 120 left between the paddings the text needs three lines, so the lower box starts
        // under 75 of text.
        Assert.Equal(720f - 10f - 3 * 25f - 5f, below.ScreenRect.Max.Y);
    }

    [Fact]
    public void A_grid_fits_as_many_cells_as_it_can_and_widens_them()
    {
        LayoutBox[] cells = [.. Enumerable.Range(0, 4).Select(_ => _rig.Box())];
        _rig.Box().Wide(380f).At(Anchor.BottomLeft).Flowing(new GridFlow(new Vector2(100f, 50f), 10f)).With(cells);

        // Three cells need 320 and four would need 430, so three share 380 - 20 = 360 and become
        // 120 wide. The fourth wraps to the bottom row, which lifts the first to 60.
        Assert.Equal(new Rect(260f, 60f, 120f, 50f), cells[2].ScreenRect);
        Assert.Equal(new Rect(0f, 0f, 120f, 50f), cells[3].ScreenRect);
    }

    [Fact]
    public void A_gliding_box_is_drawn_between_its_last_two_places_but_not_as_it_appears_or_rests()
    {
        var box = _rig.Box(10f, 10f).At(Anchor.Center);

        // The calls run in order on one box. Its first glide shows no lag; from 100 to 140 it is
        // drawn at 110, a quarter of the way, so 30 behind. After a tick at rest, the leap to 500
        // is not smoothed.
        Assert.Equal([0f, 30f, 0f, 0f], [Lag(at: 100f), Lag(at: 140f), Lag(at: null), Lag(at: 500f)]);

        float Lag(float? at)
        {
            _rig.Step();
            if (at is { } x)
                box.GlideToScreen(new Vector2(x, 0f));

            return box.ToParentMatrix.Translation.X - box.GetPose(0.25f).Translation.X;
        }
    }

    [Fact]
    public void Moving_boxes_swapping_texts_and_hovering_allocate_nothing()
    {
        var label = _rig.Label("00:59");
        var row = _rig.Box().Flowing(new RowFlow()).At(Anchor.Center).With(label, _rig.Button("Fire").OnKey(Key.R));
        _rig.PointAt(row.ScreenRect.Center);
        // This first round lets one-time work such as compiling and filling caches happen before
        // the measurement begins.
        Animate();

        // Counts this thread's allocations alone, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Animate();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Animate()
        {
            // Both texts are literals, so swapping them creates no string of its own.
            for (var i = 0; i < 20; i++)
            {
                (label.Text, row.Offset) = (i % 2 == 0 ? "00:59" : "1:00", new Vector2(i));
                label.Typeset();
                _rig.Engine.Tick();
            }
        }
    }
}
