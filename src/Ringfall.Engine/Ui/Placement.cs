namespace Ringfall.Engine.Ui;

/// <summary>Sizes, places and nests widgets in chained calls, so that a layout reads like its screen.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : IWidget
    {
        public T Named(string name) => widget.Set(box => box.Name = name);

        public T Sized(float width, float height) => widget.Set(box => box.Size = new Vector2(width, height));

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Box.Size.Y);

        public T Tall(float height) => widget.Sized(widget.Box.Size.X, height);

        public T AtLeast(float width, float height = 0f) => widget.Set(box => box.MinSize = new Vector2(width, height));

        public T AtMost(float width) => widget.Set(box => box.MaxWidth = width);

        /// <summary>Takes a share of the spare room of its row or column.</summary>
        public T Growing(float weight = 1f) => widget.Set(box => box.Grow = weight);

        /// <summary>Leaves the flow and hangs inside the parent at an anchor, shifted right and up.</summary>
        public T At(Anchor anchor, float x = 0f, float y = 0f) =>
            widget.Set(box => (box.Anchor, box.Pivot, box.Offset) = (anchor, anchor.Middle, new Vector2(x, y)));

        /// <summary>Leaves the flow and hangs with its centre on an anchor, as a badge sits on a corner.</summary>
        public T CenteredOn(Anchor anchor, float x = 0f, float y = 0f) =>
            widget.At(anchor, x, y).Set(box => box.Pivot = new Vector2(0.5f));

        /// <summary>Leaves the flow and covers the parent.</summary>
        public T Filling(Insets margin = default) => widget.At(Anchor.Fill).Inset(margin);

        /// <summary>Keeps a margin from the anchor.</summary>
        public T Inset(Insets margin) => widget.Set(box => box.Margin = margin);

        public T Padded(Insets padding) => widget.Set(box => box.Padding = padding);

        public T Padded(float horizontal, float vertical) =>
            widget.Padded(new Insets(horizontal, vertical, horizontal, vertical));

        /// <summary>Sets the gap of a row, a column or a grid.</summary>
        public T Spaced(float gap) => widget.Set(box => box.Flow = box.Flow is GridFlow grid
            ? grid with { Gap = gap }
            : LineOf(box) with { Gap = gap });

        /// <summary>Sets where the children of a row or a column lie in its own direction.</summary>
        public T Along(Align align) => widget.Set(box => box.Flow = LineOf(box) with { Along = align });

        /// <summary>Sets where the children of a row or a column lie across its direction.</summary>
        public T Across(Align align) => widget.Set(box => box.Flow = LineOf(box) with { Across = align });

        public T Flowing(Flow flow) => widget.Set(box => box.Flow = flow);

        public T Turned(float degrees) => widget.Set(box => box.Angle = degrees);

        public T Clipping() => widget.Set(box => box.ClipsChildren = true);

        public T Blocking() => widget.Set(box => box.BlocksPointer = true);

        public T Modal() => widget.Set(box => box.IsModal = true);

        public T Hidden() => widget.Set(box => box.SetActive(false));

        /// <summary>Becomes the last child of a parent.</summary>
        public T In(IWidget parent) => widget.Set(box => box.SetParent(parent.Box, keepWorldPose: false));

        public T With(params IEnumerable<IWidget> children)
        {
            foreach (var child in children)
                child.In(widget);

            return widget;
        }

        /// <summary>Lets keys click the widget, under the rules of <see cref="Shortcut"/>.</summary>
        public T OnKey(params Input.Key[] keys) => widget.Set(box => box.Add(new Shortcut(keys)));

        private T Set(Action<LayoutBox> change)
        {
            change(widget.Box);
            return widget;
        }
    }

    private static LineFlow LineOf(LayoutBox box) =>
        box.Flow as LineFlow ?? throw new InvalidOperationException($"{box} is neither a row nor a column.");
}
