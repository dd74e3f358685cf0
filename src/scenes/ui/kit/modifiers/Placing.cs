namespace Korvane.PelorinRush.Scenes;

/// <summary>Where a widget goes and how large it is. Unless told otherwise it stands in its parent's middle.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Node
    {
        private RectTransform Frame => widget.Require<RectTransform>();

        /// <summary>Adds children, which are drawn over it in this order.</summary>
        public T Holding(params Node[] children)
        {
            foreach (var child in children)
            {
                widget.Frame.Entity.AddChild(child.Require<Transform>().Entity);
            }

            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Get<FitToContent>()?.Enabled = false;
            widget.Frame.AnchorMin = widget.Frame.AnchorMax = (widget.Frame.AnchorMin + widget.Frame.AnchorMax) / 2;
            widget.Frame.SizeDelta = new Vector2(width, height);
            return widget;
        }

        /// <summary>Fills the parent, but for the insets.</summary>
        public T Stretched(Insets insets = default)
        {
            widget.Get<FitToContent>()?.Enabled = false;
            widget.Frame.Stretch(insets);
            return widget;
        }

        /// <summary>Puts its middle so far right and up from the parent's middle.</summary>
        public T At(float x, float y) => widget.At(Alignment.Center, x, y);

        /// <summary>Puts its middle so far right and up from an edge or corner of the parent.</summary>
        public T At(Alignment place, float x, float y)
        {
            widget.Frame.AnchorMin = widget.Frame.AnchorMax = place.Point;
            widget.Frame.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>
        /// Keeps its edge or corner so far inside the parent's. It grows and scales from there, which suits texts and
        /// rows; buttons look better <c>At</c> a place.
        /// </summary>
        public T Pinned(Alignment place, float marginX, float marginY)
        {
            widget.Frame.Pivot = place.Point;
            return widget.At(place, place.Point.X < 1 ? marginX : -marginX, place.Point.Y < 1 ? marginY : -marginY);
        }

        /// <summary>The point that it turns and scales about, as shares of its size from the bottom left.</summary>
        public T Pivoted(float x, float y)
        {
            widget.Frame.Pivot = new Vector2(x, y);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Frame.LocalScale = new Vector3(scale);
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Frame.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        /// <summary>Takes a share of the room that the others in its row or column leave.</summary>
        public T Flexible(float share = 1) => widget.With(new LayoutItem { Flex = share });

        /// <summary>Keeps its own place although its parent is a row, column or grid.</summary>
        public T OutOfLayout() => widget.With(new LayoutItem { Ignore = true });
    }

    public static T Padded<T>(this T layout, Insets padding)
        where T : GroupLayout
    {
        layout.Padding = padding;
        return layout;
    }

    public static T Aligned<T>(this T layout, Alignment alignment)
        where T : GroupLayout
    {
        layout.Alignment = alignment;
        return layout;
    }
}
