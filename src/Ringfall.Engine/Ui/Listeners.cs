/*
 * Climbs from a box through its parents to one whose components listen for a kind of event, and
 * calls those components. PointerRouter picks its boxes with PressTarget and Nearest when a press
 * begins, then hands the same boxes back for the moves, the release and the click. Nothing is
 * stored here, and a null box means that nobody is told.
 */
namespace Ringfall.Engine.Ui;

/// <summary>Finds and calls the pointer listeners of boxes.</summary>
internal static class Listeners
{
    public static bool Has<T>(LayoutBox box)
    {
        for (var i = 0; i < box.Components.Count; i++)
        {
            if (box.Components[i] is { Enabled: true } and T)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Pays no heed to BlocksPointer, so a drag that begins on a blocking panel still reaches a
    /// scroll view around it.
    /// </summary>
    public static LayoutBox? Nearest<T>(LayoutBox? box) => box is null || Has<T>(box) ? box : Nearest<T>(box.ParentBox);

    /// <summary>The nearest box that hears presses or clicks; a blocking panel shields those that it lies on.</summary>
    public static LayoutBox? PressTarget(LayoutBox? box)
    {
        // The box's own listeners are tested before BlocksPointer, so a blocking box still hears
        // its own presses.
        if (box is null || Has<IPressListener>(box) || Has<IClickListener>(box))
            return box;

        return box.BlocksPointer ? null : PressTarget(box.ParentBox);
    }

    public static void Press(LayoutBox? box, PointerEvent pointer) =>
        Tell<IPressListener>(box, pointer, static (listener, pointer) => listener.OnPress(pointer));

    public static void Release(LayoutBox? box, PointerEvent pointer) =>
        Tell<IPressListener>(box, pointer, static (listener, pointer) => listener.OnRelease(pointer));

    public static void Click(LayoutBox? box, PointerEvent pointer) =>
        Tell<IClickListener>(box, pointer, static (listener, pointer) => listener.OnClicked(pointer));

    public static void Drag(LayoutBox? box, PointerEvent pointer) =>
        Tell<IDragListener>(box, pointer, static (listener, pointer) => listener.OnDrag(pointer));

    public static void EndDrag(LayoutBox? box, PointerEvent pointer) =>
        Tell<IDragListener>(box, pointer, static (listener, pointer) => listener.OnDragEnd(pointer));

    private static void Tell<T>(LayoutBox? box, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // IsRunning is read just before each call, so a listener that an earlier one stopped is
        // left out.
        for (var i = 0; box is not null && i < box.Components.Count; i++)
        {
            if (box.Components[i] is { IsRunning: true } and T listener)
                call(listener, pointer);
        }
    }
}
