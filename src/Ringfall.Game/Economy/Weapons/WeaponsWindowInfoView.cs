/*
 * Turns the figures of a weapon into the five text lines of the info panel. Initialize has to
 * supply the localizer before the first Draw, and the caller passes the base values and the
 * upgrade bonuses separately.
 */
using System.Globalization;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>The figures of the chosen weapon, with what its upgrades add in green.</summary>
public sealed class WeaponsWindowInfoView(
    Label levelText, Label damageText, Label fireRateTex, Label capacityText, Label rewardAmoutText) : Widget
{
    private const float SecondsInAMinute = 60f;
    /// <summary>
    /// Scales shots per minute down to the smaller figure that is shown.
    /// </summary>
    private const float ShotsPerRatePoint = 5f;

    private ILocalizeController _localizer = null!;

    public void Initialize(ILocalizeController localizer) => _localizer = localizer;

    public void SetVisible(bool visible) => SetActive(visible);

    /// <summary>Takes the fire rate as the seconds between two shots.</summary>
    public void Draw(
        float damage,
        float addedDamage,
        float fireRate,
        int capacity,
        int level,
        int addedLevel,
        int reward,
        bool premium)
    {
        levelText.Text = WithBonus("LEVEL_INFO", level, addedLevel);
        // The caller has already rounded both values up, so the casts drop nothing.
        damageText.Text = WithBonus("INFO_DAMAGE", (int)damage, (int)addedDamage);
        // With 0.5 seconds between shots, 60 / 0.5 is 120 shots a minute, and 120 / 5 shows 24.
        // The fraction is cut off, and the interval has to be above zero.
        fireRateTex.Text = _localizer.Get("INFO_FIRE_RATE", (int)(SecondsInAMinute / fireRate / ShotsPerRatePoint));
        // A capacity of one is shown as a dash after the label instead of as a number.
        capacityText.Text =
            capacity == 1 ? $"{_localizer.Get("INFO_CAPACITY")}-" : _localizer.Get("INFO_CAPACITY", capacity);

        rewardAmoutText.Text = _localizer.Get("INFO_KILL_REWARD", reward);
        rewardAmoutText.Color = premium ? Theme.Violet : Theme.Text;
        rewardAmoutText.Font = premium ? Font.Black : Font.Medium;
    }

    /// <summary>
    /// A value of 12 with a bonus of 3 gives the text for 12 followed by (+3) in bold green.
    /// Without a bonus the brackets are left out altogether.
    /// </summary>
    private string WithBonus(string key, int value, int bonus)
    {
        var text = _localizer.Get(key, value);
        var green = Theme.Green.ToHex();
        return bonus == 0
            ? text
            : string.Create(CultureInfo.InvariantCulture, $"{text} (<b><color=#{green}>+{bonus}</color></b>)");
    }
}
