/*
 * Builds the window of long-term tasks as a table of cards, one for each entry of the Cards table.
 * Card assembles the picture, prize, caption and button of one task and wraps them in a
 * GeneralTaskView. Build passes those same views to the GeneralTaskWindowView, which looks up the
 * data of each by its task type.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Economy.Tasks;

internal static class GeneralTasksLayout
{
    /// <summary>
    /// The eight entries of Cards make two full rows of four.
    /// </summary>
    private const int Columns = 4;
    private const float TrackRim = 3f;

    /// <summary>
    /// The order here is the order on screen. The type ties a card to its task data, so a new kind
    /// of task needs an entry here to be shown.
    /// </summary>
    private static readonly (EGeneralTaskType Type, string Picture, Rgba Color)[] Cards =
    [
        (EGeneralTaskType.PLAY_BATTLEROYALE, "Icons/Tasks/CompleteBattleroyale", Theme.Cyan),
        (EGeneralTaskType.PLAY_DEATHMATCH, "Icons/Tasks/CompleteDeathmatch", Theme.Red),
        (EGeneralTaskType.BUY_WEAPONS, "ItemIcons/AK47", Theme.Cyan),
        (EGeneralTaskType.IMPROVE_WEAPONS, "ItemIcons/P90_Gold", Theme.Violet),
        (EGeneralTaskType.TAKE_LOOTBOX, "ItemIcons/Lootbox0", Theme.Violet),
        (EGeneralTaskType.TAKE_REWARDS, "Icons/Gift", Theme.Green),
        (EGeneralTaskType.COMPLETE_TASKS, "Icons/Tasks/GetTop5Deathmath", Theme.Red),
        (EGeneralTaskType.GET_LEVEL, "Icons/Medal", Theme.Cyan),
    ];

    public static GeneralTaskWindowView Build(Kit kit, LayoutBox parent)
    {
        var cards = Cards.Select(card => Card(kit, card.Type, card.Picture, card.Color)).ToArray();
        var window = kit.Window(parent, "MENU_TASKS", kit.Table(Columns, cards));
        return window.Add(new GeneralTaskWindowView(window.CloseButton(), cards));
    }

    private static GeneralTaskView Card(Kit kit, EGeneralTaskType type, string path, Rgba color)
    {
        var reward = kit.Amount(size: 18f);
        var prize = kit.Well(reward).Padded(8f, 4f).At(Anchor.TopRight, -6f, -6f);
        var picture = kit.PictureOf(path).Filling(new Insets(40f, 20f, 40f, 12f));
        var taken = kit.TakenVeil();

        var caption = kit.Heading().FontSized(17f).Wrapping().Tall(44f);
        var (progress, take) = (kit.Number(19f).Named("Progress").Outlined(), kit.Heading("TAKE").Outlined());
        // The face fills up with the progress inside its dark track, whose rim shows all round it.
        var face = kit.Face("TakeTask", Theme.Cyan).AsRow().Padded(new Insets(Bottom: 4f)).With(take, progress);
        face.Shadow = 0f;
        // The caption must be set, as the view shows and hides it through the button. The progress
        // number is a separate label on the face, so it stays visible when the caption is hidden.
        // The button cannot be clicked while a task is in progress, yet its colour still has to
        // show the fill, hence no greying.
        var button = kit.Clickable(face.Filling(TrackRim), new Button { Caption = take }).NeverGreyed();

        return kit.Panel(
                kit.Tile(color, picture, prize, taken).Growing(),
                caption,
                kit.Plate(Theme.Ink).Tall(44f).With(button))
            .Named(type.ToString()).Padded(12f).Spaced(4f)
            .Box.Add(new GeneralTaskView(type, caption, progress, reward, button, taken));
    }
}
