namespace Velm.Platform.UI;

/// <summary>What <see cref="NodeBuilding"/> does for nodes, for widgets.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Adds components to the widget's rectangle.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            widget.Rect.With(components);
            return widget;
        }

        /// <summary>Hands the widget out of the expression, for wiring.</summary>
        public T As(out T self) => self = widget;

        public T Named(string name) => widget.Set(rect => rect.Name = name);

        public T Hidden() => widget.Set(rect => rect.Active = false);
    }
}
