/*
 * Checks how QuadRuns sorts quads into runs that can be drawn together without changing what is
 * seen. A test queues quads under one-letter names through Add, then Drawn calls Order and spells
 * out the runs in drawing order, so "AC|B" means that C was drawn with A, before B.
 */
using Ringfall.Desktop.Widgets;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Tests.Widgets;

public sealed class QuadRunsTests
{
    private static readonly Rect Screen = new(0f, 0f, 100f, 100f);

    /// <summary>
    /// C may go back to A's run only if it passes B unharmed. At 30 it merely touches B's edge and
    /// joins; at 29.6 it shares part of B's last pixel and may not. At 5 it overlaps A, which is
    /// harmless because it still follows A within the run. Texture 0 fits a run that uses texture
    /// 3, but texture 4 does not.
    /// </summary>
    [Theory]
    [InlineData(40f, 3u, "AC|B")]
    [InlineData(25f, 3u, "A|B|C")]
    [InlineData(30f, 3u, "AC|B")]
    [InlineData(29.6f, 3u, "A|B|C")]
    [InlineData(5f, 3u, "AC|B")]
    [InlineData(40f, 0u, "AC|B")]
    [InlineData(40f, 4u, "A|B|C")]
    public void A_quad_joins_an_earlier_run_of_its_parts_only_past_what_it_does_not_overlap(
        float left, uint texture, string drawn)
    {
        // B covers the pixels from 20 up to 30; C sits beside it, over it, on its edge or within its last pixel.
        var runs = new QuadRuns<char>();
        Add(runs, 'A', new Rect(0f, 0f, 10f, 10f), ShaderParts.Picture, texture: 3);
        Add(runs, 'B', new Rect(20f, 0f, 10f, 10f), ShaderParts.All, texture: 3);
        Add(runs, 'C', new Rect(left, 5f, 10f, 10f), ShaderParts.Picture, texture);

        Assert.Equal(drawn, Drawn(runs));
    }

    [Fact]
    public void A_clip_keeps_its_quads_in_a_run_of_their_own_and_hides_what_lies_outside_it()
    {
        var runs = new QuadRuns<char>();
        Add(runs, 'A', new Rect(0f, 0f, 10f, 10f), ShaderParts.None);
        // The clip cuts B from 20..80 down to 20..50, so C at 60..70 can pass it and join A.
        Add(runs, 'B', new Rect(20f, 0f, 60f, 10f), ShaderParts.None, clip: new Rect(0f, 0f, 50f, 100f));
        Add(runs, 'C', new Rect(60f, 0f, 10f, 10f), ShaderParts.None);

        Assert.Equal("AC|B", Drawn(runs));
    }

    [Fact]
    public void Runs_hold_their_pieces_in_order_through_several_frames()
    {
        var runs = new QuadRuns<char>();
        // The second pass shows that Clear leaves nothing behind from the first frame.
        for (var frame = 0; frame < 2; frame++)
        {
            runs.Clear();
            Add(runs, 'A', new Rect(0f, 0f, 10f, 10f), ShaderParts.None);
            Add(runs, 'B', new Rect(20f, 0f, 10f, 10f), ShaderParts.Shape);
            Add(runs, 'C', new Rect(40f, 0f, 10f, 10f), ShaderParts.None);
            Add(runs, 'D', new Rect(60f, 0f, 10f, 10f), ShaderParts.Shape);
            // E covers 45..65 and so overlaps D, whose run comes after that of A and C. Joining A
            // would put E under D, so it opens a third run. F at 80 overlaps nothing and can still
            // go back to D's run.
            Add(runs, 'E', new Rect(45f, 0f, 20f, 10f), ShaderParts.None);
            Add(runs, 'F', new Rect(80f, 0f, 10f, 10f), ShaderParts.Shape);

            Assert.Equal("AC|BDF|E", Drawn(runs));
        }
    }

    private static void Add(
        QuadRuns<char> runs, char name, Rect pixels, ShaderParts parts, uint texture = 0, Rect? clip = null)
    {
        // Begin picks the run, and the Add calls that follow go into it.
        runs.Begin(texture, clip ?? Screen, parts, pixels);
        runs.Add(name);
        runs.Add(name);
    }

    /// <summary>Each run's pieces by name, a piece's two corners shown once.</summary>
    private static string Drawn(QuadRuns<char> runs)
    {
        // Ordered is read only after Order has gathered the pieces, which were added in turns to
        // different runs.
        runs.Order();
        var drawn = new List<string>();
        for (var i = 0; i < runs.Count; i++)
        {
            var corners = runs.Ordered.Slice(runs[i].Start, runs[i].Length);
            drawn.Add(string.Concat(corners.ToArray().Where((_, index) => index % 2 == 0)));
        }

        return string.Join('|', drawn);
    }
}
