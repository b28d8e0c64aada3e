using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>A captioned bar for something that the player is busy with; hidden until then.</summary>
internal static class ActionBar
{
    public static Shape Build(Kit kit, string captionKey, Rgba color)
    {
        var caption = kit.Heading(captionKey).FontSized(14f).Outlined();
        return kit.Bar(color, 24f).Named("ActionBar").Wide(220f).With(caption).Hidden();
    }
}
