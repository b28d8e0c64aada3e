/*
 * Shows the kit's widgets in a window of three columns, photographs it, then opens the message box
 * on the same canvas and photographs that. Buttons, Inputs and Icons each build one column, and
 * Captioned gives buttons their text. The widgets are put into chosen states by hand, since no
 * game logic drives them here.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;

namespace Ringfall.Tour.Tours;

/// <summary>The kit's widgets and icons on one sheet, and the shared dialog over it.</summary>
internal static class KitTour
{
    public static void Run(Studio studio)
    {
        var rig = studio.SetUp(new GameRig());
        var kit = new Kit(rig.Engine);
        var root = rig.Engine.Canvas.Root;

        var columns = kit.Row(Buttons(kit), Inputs(kit), Icons(kit)).Across(Align.Stretch).Spaced(Theme.WideGap);
        // There is no translation key for this title, so it is set as plain text.
        kit.Window(root, titleKey: null, columns.Growing()).Title.Text = "Kit";
        // Half a second lets the window finish opening, so that the picture doesn't catch it in
        // motion; the dialog gets the same wait.
        rig.Wait(0.5f);
        studio.Shoot(rig, "kit");

        // The shared dialog as a match asks its question, in the tour's language.
        var texts = rig.Engine.Translations;
        // The kit window isn't removed, so the dialog is seen over a full screen of widgets.
        MessageBoxLayout.Build(kit, root).ShowRequest(
            texts.Translate("EXIT_REQUEST"), texts.Translate("EXIT"), texts.Translate("CANCEL"), null,
            title: texts.Translate("EXIT_TITLE"));
        rig.Wait(0.5f);
        studio.Shoot(rig, "message-box");
    }

    private static Shape Buttons(Kit kit)
    {
        var price = kit.PriceButton("Price").Growing();
        price.ShowPrice(kit.IconSprite("Gem"), 250);
        var disabled = Captioned(kit.TakeButton("Off").Growing());
        // Switched off to show the disabled look beside the working price button.
        disabled.Interactable = false;

        // The paragraph mixes Cyrillic, accented Latin, symbols and markup, so a glyph missing
        // from the font or a tag that isn't parsed shows up in the picture.
        return kit.Panel(
            kit.Heading().Showing("Buttons").Left(),
            Captioned(kit.PrimaryButton("Battle").Large()),
            kit.Row(price, disabled),
            kit.Row(Captioned(kit.QuietButton("Later").Growing()), Captioned(kit.PremiumButton("Premium").Growing())),
            kit.Row(
                Captioned(kit.Button("Leave", key: null, Theme.Red).Small()),
                kit.IconButton("Settings", "Settings").With(kit.KeyCap("Esc")),
                kit.IconButton("More", "Plus", Theme.Green).With(kit.CountBadge(Theme.Gold).Showing("3"))),
            kit.Paragraph().WithMarkup().Showing("Съешь ещё <b>этих</b> <color=yellow>булок</color>. Ação ×2, 6/∞"),
            kit.Hint().Showing("AVATAR Type, a hint of fourteen units")).Spaced(12f).Growing();
    }

    private static Shape Inputs(Kit kit)
    {
        var (slider, toggle, field) = (kit.Slider("Volume"), kit.Toggle("On"), kit.TextField("Name"));
        (slider.Value, toggle.IsOn, field.Text) = (0.6f, true, "Player4821");
        // Focused so that the picture shows the field as it looks while someone types.
        field.Focus();

        // This tab and the card are selected below and the bar is filled to 0.7, while the "Head"
        // tab stays unselected for comparison.
        var (chosen, bar) = (Captioned(kit.Tab("Body", key: null, "Skins")), kit.Bar(Theme.Green));
        var card = kit.CardButton("Card", kit.Tile(Theme.Violet, kit.Icon("Gift", 64f)).Growing(), bar);
        (chosen.IsSelected, card.IsSelected, bar.Fill) = (true, true, 0.7f);
        var amount = kit.Amount("Coin");
        amount.Number.SetNumber(1200);

        return kit.Panel(
            kit.Tabs(chosen, Captioned(kit.Tab("Head", key: null, "Player"))),
            kit.Row(slider.Growing(), toggle),
            field,
            kit.GridOf(2, 160f, card, kit.Card(amount, kit.Chip(Theme.Cyan).Showing("New"), kit.Spinner())),
            kit.Well(kit.EmptyState("Friends", "LOADING_CAPTION")).Growing()).Spaced(12f).Growing();
    }

    private static Shape Icons(Kit kit)
    {
        // Takes all the sprites found under "Icons", so a new icon joins the sheet without a
        // change here. The scroll list takes the grid even when it is taller than the panel.
        var sprites = kit.Engine.Resources.GetAll<Sprite>("Icons");
        var icons = kit.Grid(34f, 34f, sprites.Select(sprite => kit.Picture(sprite)));
        return kit.Panel(kit.ScrollList(icons)).Growing();
    }

    /// <summary>
    /// Uses the name of the button's box as its text, untranslated, which is why the tabs and the
    /// "Leave" button pass a null key. The button must have a caption, or this throws; price and
    /// icon buttons are therefore not passed through it. Returning the same button under its own
    /// type lets calls be nested in the layout.
    /// </summary>
    private static T Captioned<T>(T button)
        where T : Button
    {
        button.Caption!.Text = button.Box.Name;
        return button;
    }
}
