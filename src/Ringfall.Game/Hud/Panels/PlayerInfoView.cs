/*
 * Keeps the player's bars and counters in step with the character's model and match stats.
 * Initialization subscribes to both and then pushes in the current values, so the first drawing
 * and later changes use the same methods. Draw turns a value and its maximum into a bar fill and a
 * localized text.
 */
using System.Globalization;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Panels;

/// <summary>The local player's hit points, armour, kills and deaths.</summary>
public sealed class PlayerInfoView(
    Shape hpFillImage,
    Shape armorFillImage,
    Label hpValueText,
    Label armorValueText,
    Label killsText,
    Label deathsText) : Widget
{
    private const float LowHealth = 0.3f;

    private ICharacter _character = null!;
    private ILocalizeController _localizeController = null!;
    private float _maxArmor;

    public void Initialization(ICharacter character, ILocalizeController localizeController)
    {
        _character = character;
        _localizeController = localizeController;

        var (model, stats) = (character.CharacterModel, character.CharacterGameStats);
        // Worked out once here, while the maximum health is read afresh at each change. It must be
        // set before the first OnArmorChange, which divides by it.
        _maxArmor = ArmorItem.PointsFor(model);
        model.OnHpChange += OnHpChange;
        model.OnArmorChange += OnArmorChange;
        stats.OnChangeKills += killsText.SetNumber;
        stats.OnChangeDeaths += deathsText.SetNumber;

        OnHpChange(model.Hp);
        OnArmorChange(model.Armor);
        killsText.SetNumber(stats.Kills);
        deathsText.SetNumber(stats.Deaths);
    }

    private void OnHpChange(float hp)
    {
        Draw(hpFillImage, hpValueText, "HP_INFO", hp, _character.CharacterModel.MaxHp);
        // Runs after Draw, because it reads the new fill: 30 of 100 gives 0.3, which already turns
        // the bar red.
        hpFillImage.Color = hpFillImage.Fill <= LowHealth ? Theme.Red : Theme.Green;
    }

    private void OnArmorChange(float armor) => Draw(armorFillImage, armorValueText, "ARMOR_INFO", armor, _maxArmor);

    private void Draw(Shape bar, Label text, string key, float value, float max)
    {
        bar.Fill = value / max;
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{_localizeController.Get(key)}{value:0}/{max:0}");
    }
}
