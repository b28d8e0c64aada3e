namespace Ringfall.Engine.Ui;

/// <summary>What the pointer and the keys can reach, by the order in which boxes are drawn.</summary>
internal static class HitTest
{
    public static LayoutBox? BoxAt(LayoutBox box, Vector2 pointInParent)
    {
        if (!IsPresent(box) || !Matrix3x2.Invert(box.ToParentMatrix, out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = box.Bounds.Contains(point);
        for (var i = box.Children.Count - 1; i >= 0 && (inside || !box.ClipsChildren); i--)
        {
            if (box.Children[i] is LayoutBox child && BoxAt(child, point) is { } hit)
                return hit;
        }

        return inside && (box.BlocksPointer || box.IsModal || Listeners.Has<IPointerListener>(box)) ? box : null;
    }

    /// <summary>True unless the box is hidden or lets input through.</summary>
    public static bool IsPresent(LayoutBox box) => box.IsActiveInScene && box.Group is not { CatchesInput: false };

    public static bool TakesInput(LayoutBox box)
    {
        for (var above = box; above is not null; above = above.ParentBox)
        {
            if (!IsPresent(above) || above.Group is { Interactable: false })
                return false;
        }

        return box.Find<Control>() is not { Interactable: false };
    }

    /// <summary>True when a modal box is drawn over the box; one that holds it does not count.</summary>
    public static bool IsUnderModal(LayoutBox box)
    {
        for (var branch = box; branch.ParentBox is { } parent; branch = parent)
        {
            for (var i = parent.Children.Count - 1; parent.Children[i] != branch; i--)
            {
                if (parent.Children[i] is LayoutBox later && HoldsModal(later))
                    return true;
            }
        }

        return false;
    }

    private static bool HoldsModal(LayoutBox box)
    {
        if (!IsPresent(box))
            return false;

        for (var i = 0; i < box.Children.Count && !box.IsModal; i++)
        {
            if (box.Children[i] is LayoutBox child && HoldsModal(child))
                return true;
        }

        return box.IsModal;
    }
}
