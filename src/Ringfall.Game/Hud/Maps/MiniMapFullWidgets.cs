using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Maps;

/// <summary>The widgets of the full map's window.</summary>
public sealed record MiniMapFullWidgets(
    Button OpenButton,
    Button CloseButton,
    Image MapImage,
    UiEventsHandler MapHandler,
    LayoutBox Background,
    LayoutBox Clouds,
    LayoutBox TopText,
    LayoutBox DropPoint,
    SoundClip ClickSound);
