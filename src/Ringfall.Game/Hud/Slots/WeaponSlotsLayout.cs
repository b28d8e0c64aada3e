/*
 * Builds the row of weapon buttons at the bottom of the screen, with a reload bar above it, and
 * the WeaponsControllerView that runs them. Slot makes one button and returns the parts that
 * change in play as a WeaponSlotView.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud.Controls;

namespace Ringfall.Game.Hud.Slots;

internal static class WeaponSlotsLayout
{
    private const float SwapMarkGap = 4f;

    /// <summary>
    /// The length of this list sets the number of slots, and its order their numbers: the first key
    /// gets slot 1.
    /// </summary>
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3];
    private static readonly Rgba PutAwayTint = new(0.72f, 0.76f, 0.86f);

    public static WeaponsControllerView Build(Kit kit, LayoutBox parent)
    {
        var slots = Keys.Select((key, index) => Slot(kit, index + 1, key)).ToList();
        var reloadBar = ActionBar.Build(kit, "HUD/RELOADING", Theme.Gold);

        return kit.Row(slots.Select(slot => slot.SelectButton)).Named("WeaponSlots").Spaced(12f)
            .With(reloadBar.At(Anchor.Bottom, y: 104f))
            .At(Anchor.Bottom, y: 20f).In(parent)
            .Add(new WeaponsControllerView(slots, Rgba.White, PutAwayTint, reloadBar));
    }

    private static WeaponSlotView Slot(Kit kit, int number, Key key)
    {
        var icon = kit.Picture().Filling(new Insets(10f, 6f, 10f, 20f));
        var ammo = kit.Number(17f).Named("Ammo").Outlined().At(Anchor.BottomRight, -10f, 7f);
        var frame = kit.Frame(Theme.Gold).Hidden();
        // The green frame stands 4 outside the slot, and its corner radius grows by the same 4 so
        // that both curves stay parallel.
        var swapMark = kit.Box(
            "SwapMark",
            kit.Frame(Theme.Green).Rounded(Theme.Corner + SwapMarkGap).Inset(-SwapMarkGap),
            kit.Disc(Theme.Green, 32f).With(kit.Icon("Swap", 20f).Colored(Theme.Ink))
                .CenteredOn(Anchor.Top, y: 2f).Pulsing(0.1f)).Filling().Hidden();

        var face = kit.Face($"Slot{number}", Theme.Raised.WithAlpha(0.8f)).Sized(132f, 80f)
            .With(icon, ammo, frame, swapMark, kit.KeyCap($"{number}").CenteredOn(Anchor.TopLeft, 18f));
        (face.Gloss, face.Lip, face.Shade) = (0f, 4f, new Rgba(0.62f, 0.64f, 0.68f));

        // The key and the click end in the same button, so the one listener set by the view serves
        // both.
        var button = kit.Clickable(face, new Button(), sound: "Equip").OnKey(key);
        return new WeaponSlotView(icon, ammo, button, swapMark, frame.Box);
    }
}
