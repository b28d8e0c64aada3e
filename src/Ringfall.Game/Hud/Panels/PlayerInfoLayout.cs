/*
 * Builds the top-left plate with a health bar and an armour bar, each carrying its own number,
 * above a row of kills and deaths, and hands those pieces to the PlayerInfoView.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Panels;

internal static class PlayerInfoLayout
{
    public const float Width = 272f;
    public const float Height = 100f;

    public static PlayerInfoView Build(Kit kit, LayoutBox parent)
    {
        var hpText = kit.Number(15f).Outlined(1.5f);
        var armorText = kit.Number(13f).Outlined(1.5f);
        var hp = kit.Bar(Theme.Green, 24f).With(hpText);
        var armor = kit.Bar(Theme.Cyan, 18f).With(armorText);
        var kills = kit.Amount("Target", 17f);
        var deaths = kit.Amount("Skull", 17f);
        kills.Icon.Color = Theme.Gold;
        deaths.Icon.Color = Theme.Dim;

        // Offsets grow rightwards and upwards, so a top-left plate needs a positive x and a
        // negative y to keep inside the screen.
        return kit.HudPlate("PlayerInfo").AsColumn().Spaced(6f).Padded(12f, 10f).Sized(Width, Height)
            .At(Anchor.TopLeft, HudKit.Margin, -HudKit.Margin)
            .With(hp, armor, kit.Row(kills, deaths).Along(Align.Start).Spaced(20f))
            .In(parent).Box
            .Add(new PlayerInfoView(hp, armor, hpText, armorText, kills.Number, deaths.Number));
    }
}
