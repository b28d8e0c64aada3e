/*
 * Shows the way to the next level as two overlaid bars and a line of figures. Draw writes the
 * texts at once, empties both bars and starts Animate, which fills the held share and then the
 * gained one. DrawEnd is the still version for the top level. Initialization has to come before
 * either, as both build localized texts.
 */
using System.Globalization;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Localization;

namespace Ringfall.Game.Hud.Results;

/// <summary>The way to the next level: first the experience held before the match, then what it added.</summary>
public sealed class PlayerExpProgressView(
    Label currentLevelText,
    Label nextLevelText,
    Label progressText,
    Surface progressFill,
    Surface deltaProgressFill) : Widget
{
    private const float FirstPause = 1.5f;
    private const float SecondPause = 0.8f;
    private const float FillSpeed = 0.8f;

    private ILocalizeController _localizeController = null!;
    private IEngineAPI _engineApi = null!;

    public void Initialization(ILocalizeController localizeController, IEngineAPI engineApi) =>
        (_localizeController, _engineApi) = (localizeController, engineApi);

    public void Draw(int currentLevel, int nextLevel, int exp, int deltaExp, int needExp)
    {
        currentLevelText.Text = LevelText(currentLevel);
        nextLevelText.Text = LevelText(nextLevel);
        progressText.Text = ExpText($"+{deltaExp} ({exp + deltaExp}/{needExp})");
        progressFill.Fill = deltaProgressFill.Fill = 0f;
        _engineApi.StartRoutine(Animate(Share(exp), Share(exp + deltaExp)));

        // The cast avoids whole-number division, and the clamp holds an overshoot at a full bar:
        // 450 + 100 of 500 gives 1.1, drawn as 1.
        float Share(int points) => Scalars.Clamp01((float)points / needExp);
    }

    public void DrawEnd(int level, int exp)
    {
        currentLevelText.Text = LevelText(level);
        nextLevelText.SetActive(false);
        (progressFill.Fill, deltaProgressFill.Fill) = (1f, 0f);
        progressText.Text = ExpText($"{exp}/{exp}");
    }

    private IEnumerator<Wait> Animate(float progress, float full)
    {
        yield return Wait.Seconds(FirstPause);
        while (Grow(progressFill, progress))
            yield return Wait.NextFrame;

        yield return Wait.Seconds(SecondPause);
        // Jumps to where the held bar ends, hidden beneath it, so that growth starts from that
        // edge instead of from zero.
        deltaProgressFill.Fill = progress;
        while (Grow(deltaProgressFill, full))
            yield return Wait.NextFrame;
    }

    private bool Grow(Surface bar, float target)
    {
        bar.Fill = Scalars.MoveTowards(bar.Fill, target, FillSpeed * Engine.Clock.DeltaTime);
        // True while there is still way to go. The exact comparison relies on MoveTowards landing
        // on the target instead of passing it.
        return bar.Fill != target;
    }

    private string LevelText(int level) =>
        _localizeController.Get("LEVEL_INFO") + level.ToString(CultureInfo.InvariantCulture);

    private string ExpText(FormattableString figures) =>
        $"{_localizeController.Get("EXP")}: {FormattableString.Invariant(figures)}";
}
