using System.Globalization;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;

namespace Ringfall.Game.Lobby.Levels;

/// <summary>The experience between this level and the next; every bar that it is given shows the same share.</summary>
public sealed class ProfileProgressView(
    Label currentLevelText, Label nextLevelText, Label progressText, IReadOnlyList<Surface> progressFills) : Widget
{
    private ILocalizeController _localizeController = null!;

    public void Initialization(ILocalizeController localizeController) => _localizeController = localizeController;

    public void Draw(int currentLevel, int nextLevel, int exp, int needExp)
    {
        nextLevelText.Text = _localizeController.Get("LEVEL_INFO", nextLevel);
        DrawProgress(currentLevel, exp, needExp, (float)exp / needExp);
    }

    /// <summary>Draws the top level, which has no next one.</summary>
    public void DrawEnd(int level, int exp)
    {
        nextLevelText.SetActive(false);
        DrawProgress(level, exp, exp, share: 1f);
    }

    private void DrawProgress(int level, int exp, int needExp, float share)
    {
        currentLevelText.Text = _localizeController.Get("LEVEL_INFO", level);
        progressText.Text =
            string.Create(CultureInfo.InvariantCulture, $"{_localizeController.Get("EXP")}: {exp}/{needExp}");
        foreach (var fill in progressFills)
            fill.Fill = share;
    }
}
