using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Tutorial;

/// <summary>The bar that counts the tutorial's lessons.</summary>
public sealed class TutorialProgressUI(Surface fillBar, Label progressText) : Widget
{
    public void DrawProgress(int value, int maxValue)
    {
        fillBar.Fill = (float)value / maxValue;
        progressText.Text = $"{value}/{maxValue}";
    }
}
