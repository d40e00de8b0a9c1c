using Tessmoor.Engine.Ui.Layouts;

namespace Tessmoor.Engine.Ui;

/// <summary>Says how large an element is and where it stands. Each call gives back what it was called on.</summary>
public static class ElementPlacing
{
    extension<T>(T element)
        where T : IScenePart
    {
        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => Item(element, item => item.Width = width);

        public T High(float height) => Item(element, item => item.Height = height);

        public T AtLeast(float width = 0, float height = 0) =>
            Item(element, item => item.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            Item(element, item => item.MaxSize = new(width, height));

        /// <inheritdoc cref="LayoutItem.Grow"/>
        public T Grow(float share = 1) => Item(element, item => item.Grow = share);

        /// <inheritdoc cref="LayoutItem.Alignment"/>
        public T AlignSelf(Alignment alignment) => Item(element, item => item.Alignment = alignment);

        /// <summary>
        /// Pins it to a place of its parent, outside any layout. The offsets lead inwards from an edge, and
        /// rightwards and upwards from a middle.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var point = anchor.Point;
            var rect = Floating(element);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (point, point, point);
            rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            return element;
        }

        /// <summary>Covers its parent but for a margin, outside any layout.</summary>
        public T Fill(Insets margin = default)
        {
            var rect = Floating(element);
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Size);
            rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Size * rect.Pivot;
            return element;
        }

        /// <summary>Runs along one edge of its parent, outside any layout.</summary>
        public T Dock(Anchor edge, float margin = 0)
        {
            var rect = Floating(element.At(edge, margin, margin));
            var axis = edge is Anchor.Left or Anchor.Right ? 1 : 0;
            (rect.AnchorMin, rect.AnchorMax) = (
                rect.AnchorMin.WithElement(axis, 0),
                rect.AnchorMax.WithElement(axis, 1)
            );
            (rect.SizeDelta, rect.AnchoredPosition) = (
                rect.SizeDelta.WithElement(axis, -2 * margin),
                rect.AnchoredPosition.WithElement(axis, 0)
            );
            return element;
        }

        /// <summary>For a row, column, stack or grid: the room between its edges and its children.</summary>
        public T Padded(Insets padding) => Arranging(element, layout => layout.Padding = padding);

        /// <inheritdoc cref="Padded{T}(T, Insets)"/>
        public T Padded(float horizontal, float vertical) => element.Padded(new Insets(horizontal, vertical));

        /// <summary>For a row, column or grid: the room between its children.</summary>
        public T Gap(float gap) => Arranging(element, layout => layout.Spacing = new Vector2(gap));

        /// <inheritdoc cref="Layout.Across"/>
        public T Align(Alignment across) => Arranging(element, layout => layout.Across = across);

        /// <inheritdoc cref="Layout.Along"/>
        public T Justify(Alignment along) => Arranging(element, layout => layout.Along = along);
    }

    static T Item<T>(T element, Action<LayoutItem> change)
        where T : IScenePart
    {
        change(element.Object.GetOrAdd<LayoutItem>());
        return element;
    }

    static T Arranging<T>(T element, Action<Layout> change)
        where T : IScenePart
    {
        change(element.Object.Require<Layout>());
        return element;
    }

    static RectTransform Floating(IScenePart element) =>
        new Element(Item(element, item => item.Floats = true).Object).Rect;
}
