using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;

namespace Ringfall.Game.Lobby.Battle;

/// <summary>A panel over a card, which keeps the card's button off below a player level.</summary>
public sealed class GameModeLock(Button button, Label text, int unlockLevel) : Widget
{
    public Button Button { get; } = button;

    public int UnlockLevel { get; set; } = unlockLevel;

    public void Draw(int playerLevel, ILocalizeController localizer)
    {
        text.Text = localizer.Format("LOCK_GAME_MODE_TEXT", UnlockLevel);
        SetActive(playerLevel < UnlockLevel);
        Button.Interactable = playerLevel >= UnlockLevel;
    }
}
