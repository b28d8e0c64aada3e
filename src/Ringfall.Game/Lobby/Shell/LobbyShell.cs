using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby.Shell;

/// <summary>The lobby's layers and the places that its windows and their open buttons are laid out in.</summary>
internal sealed class LobbyShell
{
    private const float ColumnTop = 124f;

    public LobbyShell(Kit kit, SceneObject parent)
    {
        Root = kit.Screen("Lobby", parent);
        Root.DesignWidth = Theme.DesignWidth;
        DragArea = kit.Screen("DragArea", Root).With(HeaderShade(kit));
        WindowLayer = kit.Screen("Windows", Root);
        BarLayer = kit.Screen("Bars", Root);
        DialogLayer = kit.Screen("Dialogs", Root);

        MainMenu = Windows.Add(EWindowType.MainMenu, kit.Screen("MainMenu", WindowLayer));
        LeftColumn = kit.Column().Wide(312f).At(Anchor.TopLeft, Theme.ScreenMargin, -ColumnTop).In(MainMenu);
        RightColumn = kit.Column().Spaced(12f).Wide(280f).At(Anchor.TopRight, -Theme.ScreenMargin, -ColumnTop);
        RightColumn.In(MainMenu);
        TopPanel = kit.Row().Named("TopPanel").Spaced(12f).At(Anchor.TopRight, -Theme.ScreenMargin, -20f).In(BarLayer);
    }

    public WindowsStorage Windows { get; } = new();

    public WindowsNotificator Notificator { get; } = new();

    public LayoutBox Root { get; }

    /// <summary>Behind everything: a drag that no widget takes turns the character.</summary>
    public LayoutBox DragArea { get; }

    /// <summary>For full windows, which the top panel and the bottom bar frame.</summary>
    public LayoutBox WindowLayer { get; }

    public LayoutBox BarLayer { get; }

    /// <summary>For dialogs, which cover the bars too.</summary>
    public LayoutBox DialogLayer { get; }

    public LayoutBox MainMenu { get; }

    /// <summary>The main menu's column for the daily tasks.</summary>
    public LayoutBox LeftColumn { get; }

    /// <summary>The main menu's column for the buttons of offers and rewards.</summary>
    public LayoutBox RightColumn { get; }

    /// <summary>The balance and the settings button.</summary>
    public LayoutBox TopPanel { get; }

    /// <summary>Darkens the top of the hangar, so that titles can be read over it.</summary>
    private static Shape HeaderShade(Kit kit) => kit.Box("HeaderShade").Tall(ColumnTop).At(Anchor.TopEdge)
        .Add(new Shape { Color = Theme.Ink.WithAlpha(0.75f), Shade = Rgba.White.WithAlpha(0f) });
}
