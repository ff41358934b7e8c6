namespace Velm.Platform.UI;

/// <summary>Places and sizes a rectangle or a widget inside a template's expression, and hands it back.</summary>
public static class RectBuilding
{
    extension<T>(T self) where T : IHasRect
    {
        /// <summary>Sets anything else on the rectangle.</summary>
        public T Set(Action<Rect> change)
        {
            change(self.Rect);
            return self;
        }

        /// <summary>Hangs children under it.</summary>
        public T Containing(params IEnumerable<Rect> children) => self.Set(rect => rect.WithChildren(children));

        /// <summary>Fixes the width, the height or both.</summary>
        public T Sized(float? width = null, float? height = null) =>
            self.Set(rect => (rect.Width, rect.Height) = (width ?? rect.Width, height ?? rect.Height));

        public T AtLeast(float? width = null, float? height = null) =>
            self.Set(rect => (rect.MinWidth, rect.MinHeight) = (width ?? rect.MinWidth, height ?? rect.MinHeight));

        public T AtMost(float? width = null, float? height = null) =>
            self.Set(rect => (rect.MaxWidth, rect.MaxHeight) = (width ?? rect.MaxWidth, height ?? rect.MaxHeight));

        /// <inheritdoc cref="Rect.Grow"/>
        public T Growing(float share = 1) => self.Set(rect => rect.Grow = share);

        /// <inheritdoc cref="Rect.Shrinks"/>
        public T Shrinking(bool shrinks = true) => self.Set(rect => rect.Shrinks = shrinks);

        /// <inheritdoc cref="Rect.Aspect"/>
        public T WithAspect(float aspect) => self.Set(rect => rect.Aspect = aspect);

        /// <inheritdoc cref="Rect.AlignSelf"/>
        public T Aligned(Align align) => self.Set(rect => rect.AlignSelf = align);

        /// <summary>Fills the parent but for the insets, outside any layout.</summary>
        public T Stretched(Insets insets = default) => self.Set(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.IgnoreLayout) = (Vector2.Zero, Vector2.One, true);
            rect.SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
        });

        /// <summary>Puts its anchor and pivot at one place of the parent, outside any layout; x is right and y is up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => self.Set(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Point;
            (rect.AnchoredPosition, rect.IgnoreLayout) = (new(x, y), true);
        });

        /// <summary>Runs along the top, bottom, left or right edge of the parent, outside any layout.</summary>
        public T Docked(Anchor edge, float margin = 0) => self.At(edge).Set(rect =>
        {
            var along = edge is Anchor.Left or Anchor.Right ? Vector2.UnitY : Vector2.UnitX;
            (rect.AnchorMin, rect.AnchorMax) = (edge.Point - along / 2, edge.Point + along / 2);
            rect.AnchoredPosition = (Vector2.One - 2 * edge.Point) * margin;
            if (along.X > 0) rect.Width = -2 * margin;
            else rect.Height = -2 * margin;
        });
    }
}
