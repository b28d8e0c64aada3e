/*
 * Builds the panel that names the killer and shows the weapon, and attaches the KillCameraView
 * that KillCameraController draws to and hides. It starts hidden and pops in when shown.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Kills;

internal static class KillCameraLayout
{
    public static KillCameraView Build(Kit kit, LayoutBox parent)
    {
        // Capitals are switched off so that a nickname keeps its own spelling.
        var killer = kit.Title().Named("Killer").InCapitals(false).Left();
        var weapon = kit.Caption().FontSized(16f).Colored(Theme.Dim).Left();
        var glow = kit.Glow(Rgba.White, 130f);
        // A group of its own fades the glow to half without fading the picture beside it.
        glow.Box.Add(new AlphaGroup { Alpha = 0.5f });
        var icon = kit.Picture();

        var words = kit.Column(kit.Heading("KILLED_BY").FontSized(16f).Colored(Theme.Red).Left(), killer, weapon)
            .Along(Align.Center).Spaced(2f).Growing();
        var panel = kit.HudPlate("KillCamera").AsRow().Padded(24f, 8f).Sized(580f, 128f).At(Anchor.Bottom, y: 40f)
            .With(words, kit.Box("Weapon", glow, icon).Sized(200f, 108f)).Hidden().PoppingIn().In(parent);
        (panel.Border, panel.BorderColor) = (2.5f, Theme.Red);

        return panel.Box.Add(new KillCameraView(killer, weapon, icon, glow, Theme.Violet));
    }
}
