/*
 * Builds a modal screen from a backdrop, an emblem with two closing rings, a logo with a motto,
 * and a captioned bar; Motion poses the moving parts from the time since they were shown.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Entities;

namespace Ringfall.Game.Core.Ui.Screens;

/// <summary>The screen between two entities; it keeps the pointer and the keys from both.</summary>
internal static class LoadingScreenLayout
{
    public static LayoutBox Build(Kit kit, LayoutBox parent)
    {
        var emblem = kit.Box("Emblem",
            kit.Rays(Theme.Cyan.WithAlpha(0.5f), 760f),
            ClosingRing(kit, delay: 0.0),
            ClosingRing(kit, delay: 0.5),
            kit.Icon("App", 240f).Bobbing());

        var bar = kit.Bar(Theme.Gold, 14f).Wide(420f);
        // The fill follows the clock, not any loading work: it is the elapsed share of
        // LoadingScreenSeconds, eased.
        bar.Moving((_, time) => bar.Fill = Scalars.SmoothStep((float)time / EntityLoader.LoadingScreenSeconds));

        return kit.Screen("LoadingScreen", parent).Modal().With(
            kit.Backdrop(),
            emblem.At(Anchor.Center, y: 110f),
            kit.Column(Logo(kit), kit.Heading("LOADING_MOTTO").Colored(Theme.Cyan))
                .Spaced(-8f).At(Anchor.Center, y: -90f),
            kit.Column(kit.Caption("LOADING_CAPTION").Colored(Theme.Dim), bar).At(Anchor.Bottom, y: 64f));
    }

    private static LayoutBox Logo(Kit kit)
    {
        return kit.Row(Word("Ring", Theme.Text), Word("fall", Theme.Gold)).Named("Logo").Spaced(0f);

        Label Word(string text, Rgba color) => kit.Title().Showing(text).FontSized(112f).Colored(color).Outlined(6f);
    }

    /// <summary>A ring that closes in on the emblem again and again, as the zone does on a match.</summary>
    private static Shape ClosingRing(Kit kit, double delay)
    {
        const double seconds = 2.4;
        var ring = kit.Ring(Theme.Cyan, 3f).Sized(240f).At(Anchor.Center);
        return ring.Moving((box, time) =>
        {
            // The delay is a share of the cycle, not seconds: 0.5 puts the second ring 1.2 seconds
            // out of step with the first.
            var share = (float)((time / seconds + delay) % 1.0);
            box.Scale = float.Lerp(2.4f, 0.9f, share);
            // The sine is 0 at both ends and 1 midway, so the ring is invisible when its scale
            // jumps from 0.9 back to 2.4.
            ring.BorderColor = Theme.Cyan.WithAlpha(0.5f * MathF.Sin(share * MathF.PI));
        });
    }
}
