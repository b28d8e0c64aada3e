/*
 * Builds the touch controls of a match, with their keyboard and mouse counterparts, and returns
 * them bundled as MatchControls. Build places the sticks, buttons, slots, bag, loot and heal bar,
 * then gives them to the controllers that read input and update the display. The helpers below it
 * make one kind of control each, so that the on-screen parts and their key hints stay alike.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud.Items;
using Ringfall.Game.Hud.Maps;
using Ringfall.Game.Hud.Slots;

namespace Ringfall.Game.Hud.Controls;

/// <summary>The lower half of the match screen: sticks, action buttons, weapon slots, bag and loot.</summary>
internal static class ControlsLayout
{
    private const float StickSize = 116f;
    private const float KnobSize = 48f;
    /// <summary>
    /// Height of the centres of the small buttons. At 60 across they end 32 above the bottom, level
    /// with the sticks (90 - 58) and the fire button (70 - 38).
    /// </summary>
    private const float BottomRow = 62f;

    public static MatchControls Build(Kit kit, LayoutBox parent)
    {
        // It stands beside the radar, which does not scale, and behind the bag, which gets Escape first.
        var exit = kit.IconButton("Exit", "Exit", Theme.Panel).With(kit.KeyCap("Esc")).OnKey(Key.Escape)
            .At(Anchor.TopRight, -(HudKit.Margin + MiniMapLayout.Side + Theme.Gap), -HudKit.Margin).In(parent);

        var root = kit.Screen("Controls", parent);
        // Set on this root, so it governs the controls inside but not the exit button, which
        // belongs to the parent.
        root.DesignWidth = Theme.DesignWidth;
        var loot = LootLayout.Build(kit, root);

        var moveStick = Stick(kit, "MoveStick", kit.KeyCap("WASD")).CenteredOn(Anchor.BottomLeft, 92f, 90f);
        // The aim stick stands for the mouse as well, so its hint is a translated text, where the
        // move stick has plain key letters.
        var aimStick = Stick(kit, "AimStick", KeyCap(kit, "KEYS/MOUSE")).CenteredOn(Anchor.BottomRight, -82f, 90f);
        var fireRim = FireRim(kit).In(aimStick);
        // Puts the rim first among the stick's children, ahead of the pad with its knob and the
        // key cap.
        fireRim.Box.SetSiblingIndex(0);

        var fire = FireButton(kit).CenteredOn(Anchor.BottomRight, -198f, 70f);
        // This and the aid kit button stand 72 apart, which leaves a gap of 12 between two faces
        // of 60.
        var reload = ActionButton(kit, "Reload", "Refresh", Key.R).CenteredOn(Anchor.BottomRight, -280f, BottomRow);
        var aidKit = ActionButton(kit, "AidKit", "AidKit", Key.H).CenteredOn(Anchor.BottomRight, -352f, BottomRow);
        var grenade = ActionButton(kit, "Grenade", "Grenade", Key.G).CenteredOn(Anchor.BottomRight, -152f, 176f);
        var roll = ActionButton(kit, "Roll", "Roll", Key.Space).CenteredOn(Anchor.BottomRight, -68f, 210f);

        // Groups the action controls in one box, so that they can be handled as a whole. The
        // weapon slots and the bag join it below.
        var hud = kit.Box("ActionHud", moveStick, aimStick, fire, reload, aidKit, grenade, roll).Filling().In(root);
        var slots = WeaponSlotsLayout.Build(kit, hud);
        var bag = ActionButton(kit, "Bag", "Bag", Key.Tab).CenteredOn(Anchor.BottomLeft, 206f, BottomRow).In(hud);
        var inventory = InventoryLayout.Build(kit, hud, bag);
        // Placed in the root and not in the action box, so it does not depend on that box being
        // shown.
        var healing = HealBar(kit, root);

        // One instance serves both the crosshair and the input controller, so the two work from
        // the same source.
        var keysAndMouse = new KeysAndMouse(kit.Engine);
        var crosshair = kit.Icon("Crosshair", 40f).CenteredOn(Anchor.Center).Hidden().In(root);
        root.Add(new CrosshairView(crosshair.Box, aimStick, keysAndMouse));

        // Ties each button to its action for the input controller. Shooting has two entries, the
        // fire button and the rim of the aim stick. The bag is absent because it goes to the
        // inventory layout instead.
        ButtonInfo[] buttons =
        [
            new(EInputButtonType.ShotButton, fire),
            new(EInputButtonType.ShotButtonAlternative, fireRim),
            new(EInputButtonType.ReloadButton, reload),
            new(EInputButtonType.ThrowGrenade, grenade),
            new(EInputButtonType.UseAidKit, aidKit),
            new(EInputButtonType.RollButton, roll),
            new(EInputButtonType.ExitButton, exit),
        ];

        // The count badges and the cooldown ring are created here inside their buttons, and only
        // the HUD controller gets hold of them.
        return new MatchControls
        {
            InputController = root.Add(new InputController(moveStick, aimStick, buttons, keysAndMouse)),
            InputHudController = root.Add(new InputHudController(
                hud, healing, CountOn(kit, aidKit), CountOn(kit, grenade), CooldownOn(kit, roll))),
            UseAidKitView = healing,
            WeaponsControllerView = slots,
            InventoryView = inventory,
            InventoryTakeView = loot,
            MoveStick = moveStick,
            AimStick = aimStick,
            ShotButton = fire,
            GrenadeButton = grenade,
            AidKitButton = aidKit,
            ExitButton = exit,
        };
    }

    private static InputStickView Stick(Kit kit, string name, Label keyCap)
    {
        // A child of the pad, so the pad's fading group takes in the knob as well.
        var knob = kit.Disc(Theme.Text, KnobSize).Named("Knob").CenteredOn(Anchor.Center);
        (knob.Shade, knob.Shadow) = (Theme.Dim, 8f);

        var pad = kit.Disc(Theme.Ink.WithAlpha(0.8f), StickSize).Named("Pad").With(knob);
        (pad.Border, pad.BorderColor) = (2f, Theme.Dim);
        // Starts at the resting opacity and is handed to the stick view, which can change it; the
        // key cap lies outside the pad and is not affected.
        var fade = pad.Box.Add(new AlphaGroup { Alpha = InputStickView.RestingAlpha });

        // The knob's centre may move (116 - 48) / 2 = 34 from the middle, which is where its edge
        // meets the edge of the pad.
        return kit.Box(name, pad, keyCap).Sized(StickSize)
            .Add(new InputStickView(knob.Box, fade, movementRange: (StickSize - KnobSize) / 2f));
    }

    /// <summary>The rim at which the aim knob fires; it shows whether it would, and takes no presses.</summary>
    private static Button FireRim(Kit kit)
    {
        var rim = kit.Ring(Theme.Red.WithAlpha(0.7f), 3f).Named("FireRim").Filling(-2f);
        // Lets presses through to the stick, which the rim would otherwise cover around its edge.
        rim.Box.Add(new AlphaGroup { CatchesInput = false });
        // A button all the same, because the input controller expects one for each action.
        return kit.Clickable(rim, new Button());
    }

    private static PressedButton FireButton(Kit kit) => kit.Clickable(
        RoundFace(kit, "Fire", "Bullets", Theme.Red, 76f).With(KeyCap(kit, "KEYS/LEFT_BUTTON")),
        new PressedButton());

    private static Button ActionButton(Kit kit, string name, string icon, Key key)
    {
        // Most keys are labelled with their enum name, such as R or Tab. Space is a word, so it is
        // taken from the translations.
        var keyCap = key == Key.Space ? KeyCap(kit, "KEYS/SPACE") : kit.KeyCap(key.ToString());
        return kit.Clickable(RoundFace(kit, name, icon, Theme.Raised, 60f).With(keyCap), new Button()).OnKey(key);
    }

    private static Shape RoundFace(Kit kit, string name, string icon, Rgba color, float size)
    {
        var face = kit.Face(name, color).Rounded().Sized(size);
        (face.Gloss, face.Lip) = (0.1f, 4f);
        // The icon grows with the face: about 31 on a button of 60 and 40 on the fire button of
        // 76.
        return face.With(kit.Icon(icon, size * 0.52f).CenteredOn(Anchor.Center, y: 4f));
    }

    private static Label KeyCap(Kit kit, string translationKey)
    {
        var cap = kit.KeyCap("");
        // Sets a translation key in place of fixed text, so the empty caption is only a start.
        cap.Key = translationKey;
        return cap;
    }

    private static Label CountOn(Kit kit, Button button) => kit.CountBadge(Theme.Gold).In(button);

    private static Shape CooldownOn(Kit kit, Button button)
    {
        var ring = kit.Ring(Theme.Cyan, 3f).Named("Cooldown").Filling().In(button);
        // Moves the ring ahead of the button's other children, the icon and the key cap.
        ring.Box.SetSiblingIndex(0);
        // A radial fill lets the ring show the cooldown as a part of the circle.
        ring.FillMode = FillMode.Radial;
        return ring;
    }

    private static UseAidKitView HealBar(Kit kit, LayoutBox parent)
    {
        var bar = ActionBar.Build(kit, "HUD/HEALING", Theme.Green).At(Anchor.Bottom, y: 152f).In(parent);
        // The bar is both the place where the view lives and the shape that it is given to work
        // on. It comes hidden from ActionBar.
        return bar.Box.Add(new UseAidKitView(kit.Sound("Heal"), bar));
    }
}
