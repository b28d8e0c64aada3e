/*
 * Shows one rank of the battle pass strip as a cell that Draw fills and the state methods then
 * repaint. Initialize has to run before the current or selected state is set, because their
 * captions come from the localizer. Draw has to run before the disabled or normal state, which
 * write back the rank number it stored. Each state goes through Mark for the panel, button, road
 * and padlock and through Paint for both tiles, so it fully overwrites the state before it. Glow
 * and checkmark are set apart from the states and survive a change of state.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Lootboxes;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>One rank of the strip: its number over its free and its premium reward.</summary>
public sealed class BattlePassWindowElementView : Widget
{
    private ILocalizeController _localizer = null!;
    /// <summary>
    /// Kept because Highlight puts a caption in place of the number, and the disabled and normal
    /// states have to restore it.
    /// </summary>
    private int _rank;
    private Sprite? _freeIcon;

    public required Button Button { private get; init; }

    public required LayoutBox SelectPanel { private get; init; }

    public required Label RankText { private get; init; }

    /// <summary>This rank's stretch of the line that runs through the season, lit once the rank is reached.</summary>
    public required Shape Road { private get; init; }

    public required Image Padlock { private get; init; }

    public required LootboxInfoElementView FreeReward { private get; init; }

    public required LootboxInfoElementView PremiumReward { private get; init; }

    public required RankLook Look { private get; init; }

    public void Initialize(ILocalizeController localizeController) => _localizer = localizeController;

    public void Draw(
        int rank, string freeText, Sprite? freeIcon, string premiumText, Sprite? premiumIcon, Action<int> onSelect)
    {
        (_rank, _freeIcon) = (rank, freeIcon);
        RankText.SetNumber(rank);
        FreeReward.Draw(freeText, freeIcon);
        PremiumReward.Draw(premiumText, premiumIcon);
        Button.SetListener(() => onSelect(rank));
    }

    public void SetCurrentState() => Highlight(_localizer.Get("CURRENT"));

    public void SetSelectedState() => Highlight(_localizer.Get("SELECTED"));

    public void SetDisabledState()
    {
        Mark(selected: false, reached: false);
        RankText.SetNumber(_rank);
        Paint(FreeReward, Look.DisableFreeColor, Look.DisableSprite);
        Paint(PremiumReward, Look.DisablePremiumColor, Look.DisableSprite);
    }

    public void SetNormalState()
    {
        Mark(selected: false, reached: true);
        RankText.SetNumber(_rank);
        // A free reward without an icon keeps the disabled pattern even on a reached rank, while
        // its colour still turns normal. Draw must therefore have stored this rank's icon first.
        Paint(FreeReward, Look.NormalFreeColor, _freeIcon is null ? Look.DisableSprite : Look.NormalSprite);
        Paint(PremiumReward, Look.NormalPremiumColor, Look.NormalSprite);
    }

    public void SetFreeGlowEnable(bool enable) => FreeReward.SetGlowEnable(enable);

    public void SetFreeCheckmarkEnable(bool enable) => FreeReward.SetCheckmarkEnable(enable);

    public void SetPremiumGlowEnable(bool enable) => PremiumReward.SetGlowEnable(enable);

    public void SetPremiumCheckmarkEnable(bool enable) => PremiumReward.SetCheckmarkEnable(enable);

    private static void Paint(LootboxInfoElementView reward, Rgba color, Sprite sprite)
    {
        reward.SetColor(color);
        reward.SetPanelSprite(sprite);
    }

    private void Highlight(string caption)
    {
        // A highlighted rank counts as reached, so its road is lit, its button works and its
        // padlock is gone.
        Mark(selected: true, reached: true);
        RankText.Text = caption;
        Paint(FreeReward, Look.SelectColor, Look.NormalSprite);
        Paint(PremiumReward, Look.SelectColor, Look.NormalSprite);
    }

    /// <summary>
    /// One flag drives the button, the road and the padlock, so a cell with a padlock cannot be
    /// clicked.
    /// </summary>
    private void Mark(bool selected, bool reached)
    {
        SelectPanel.SetActive(selected);
        Button.Interactable = reached;
        Road.SetActive(reached);
        Padlock.SetActive(!reached);
    }
}
