using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Tutorial;

/// <summary>The window in which the tutorial speaks.</summary>
public sealed class TutorialTextController(Label text, Button button) : Widget
{
    /// <summary>Shows a text; it has a continue button only when there is something to continue with.</summary>
    public void Show(string message, Action? onClick = null)
    {
        text.Text = message;
        button.SetActive(onClick is not null);
        button.SetListener(() =>
        {
            Hide();
            onClick?.Invoke();
        });

        // Off and on again, so that a new text springs up even when it follows another at once.
        Hide();
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
