using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Results;

/// <summary>The coins and gems of a match, and the offer to double them.</summary>
public sealed class PlayerResultAwardView(
    Label softValueText,
    Label hardValueText,
    LayoutBox doubleArea,
    Button doubleRewardButton,
    Label doubleSoftValue,
    Label doubleHardValue) : Widget
{
    /// <summary>Shows what will be paid, without an offer.</summary>
    public void Draw(int softReward, int hardReward)
    {
        softValueText.SetNumber(softReward);
        hardValueText.SetNumber(hardReward);
        doubleArea.SetActive(false);
    }

    public void Offer(int softReward, int hardReward, Action onAccept)
    {
        doubleSoftValue.SetNumber(softReward);
        doubleHardValue.SetNumber(hardReward);
        doubleArea.SetActive(true);
        doubleRewardButton.SetListener(onAccept);
    }
}
