using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Shell;

/// <summary>The look of the main menu's buttons to offers and rewards.</summary>
internal static class MenuCard
{
    public static Button Build(Kit kit, string name, string titleKey, Rgba color, IWidget picture, Label status) =>
        kit.PanelButton(name,
            kit.Tile(color, picture).Sized(64f),
            kit.Column(kit.Heading(titleKey).FontSized(18f).Left(), status.Wrapping().Left()).Spaced(2f).Growing())
            .AsRow().Spaced(12f);
}
