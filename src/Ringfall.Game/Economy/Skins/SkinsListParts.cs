using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.Skins;

/// <summary>The widgets of one tab; <paramref name="AddElement"/> puts another card at the end of its list.</summary>
public sealed record SkinsListParts(
    ScrollView ScrollView,
    Func<WindowContentElementView> AddElement,
    Label SelectedName,
    Button SelectButton,
    ItemStatusView Status);
