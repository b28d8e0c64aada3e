using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Economy.Skins;

/// <summary>The widgets of one tab; <paramref name="AddElement"/> puts another card at the end of its list.</summary>
public sealed record SkinsListParts(
    ScrollView ScrollView,
    Func<WindowContentElementView> AddElement,
    Label SelectedName,
    Button SelectButton,
    ItemStatusView Status);
