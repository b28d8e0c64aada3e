using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>The button over one of the hangar's boxes, and that box once it is known.</summary>
public sealed class BoxView(string key, Button button)
{
    public string Key { get; } = key;

    public Button Button { get; } = button;

    public LobbyBoxInfo? BoxInfo { get; set; }
}
