/*
 * Builds the dialog for a new level: a medal over rays, the caption, a two-column level card and
 * the button to go on. The parts are made first and then laid into the dialog, and the same
 * objects are passed to the `ProfileNewLevelView` that drives them.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Levels;

internal static class NewLevelLayout
{
    public static ProfileNewLevelView Build(Kit kit, LayoutBox parent)
    {
        var caption = kit.Title().Named("NewLevelCaption").FontSized(40f).Colored(Theme.Gold);
        var card = ProfileLevelLayout.Build(kit, kit.Column(), columns: 2);
        var proceed = kit.PrimaryButton("Continue", "NEW_LEVEL_CONTINUE").Wide(280f);

        var medal = kit.Icon("Medal", 132f).PoppingIn(0.5f);
        var crest = kit.Box("Crest", kit.Rays(Theme.Gold, 340f), medal).Tall(44f).Padded(new Insets(Top: -64f));
        var dialog = kit.Dialog(parent, titleKey: null, crest, caption, card, proceed).BodyWide(720f);
        dialog.Body.Spaced(Theme.WideGap).Offset = new Vector2(0f, -24f);

        var sound = kit.Sound("LevelUp");
        return dialog.Add(new ProfileNewLevelView(dialog.CloseButton(), proceed, card, caption, sound));
    }
}
