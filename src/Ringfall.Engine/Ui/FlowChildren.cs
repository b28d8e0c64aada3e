/*
 * Acts as its own enumerator over a box's child list, being a struct so that foreach needs no heap
 * object.
 */
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Ui;

/// <summary>Walks the shown children that have no anchor, without allocating.</summary>
internal struct FlowChildren(IReadOnlyList<SceneObject> children)
{
    private int _index = -1;

    public readonly LayoutBox Current => (LayoutBox)children[_index];

    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;

            return count;
        }
    }

    /// <summary>
    /// Hands out a copy, so a walk such as the one in Count leaves this value's index where it was.
    /// </summary>
    public readonly FlowChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < children.Count)
        {
            if (children[_index] is LayoutBox { Anchor: null, IsActive: true, IsDestroyed: false })
                return true;
        }

        return false;
    }
}
