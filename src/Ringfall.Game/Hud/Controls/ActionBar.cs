using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>A captioned bar for something that the player is busy with; hidden until then.</summary>
internal static class ActionBar
{
    public static (LayoutBox Bar, Shape Fill) Build(Kit kit, string captionKey, Rgba color)
    {
        var fill = kit.Bar(color, 14f).Wide(220f);
        var caption = kit.Heading(captionKey).FontSized(17f).Outlined();
        return (kit.Column(caption, fill).Named("ActionBar").Spaced(4f).Hidden(), fill);
    }
}
