namespace DessertCounter.Content.Kit;

/// <summary>Placing and wiring, so that a screen reads like a parts list.</summary>
public static class WidgetBuilding
{
    extension(SceneObject widget)
    {
        /// <summary>Puts its pivot, normally its centre, that far from a point of the parent.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            Widget rect = widget.Get<Widget>();
            rect.AnchorMin = rect.AnchorMax = anchor;
            return widget.At(x, y);
        }

        /// <summary>Fills its parent, but for a margin.</summary>
        public SceneObject Stretched(float margin = 0)
        {
            Widget rect = widget.Get<Widget>();
            (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin));
            return widget;
        }

        /// <summary>Stretches across its parent, but for a margin at each side, and keeps its height.</summary>
        public SceneObject FullWidth(float margin = 0)
        {
            Widget rect = widget.Get<Widget>();
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.Size = rect.Size with { X = -2 * margin };
            return widget;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            widget.Get<Widget>().Pivot = pivot;
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => widget.Turned(0, 0, degrees);

        public SceneObject Tinted(Colour colour)
        {
            widget.Get<Graphic>().Colour = colour;
            return widget;
        }

        public SceneObject Aligned(Vector2 alignment)
        {
            widget.Get<Label>().Alignment = alignment;
            return widget;
        }

        public SceneObject Blocking()
        {
            widget.Get<Widget>().BlocksPointer = true;
            return widget;
        }

        /// <summary>Any widget becomes a button by this.</summary>
        public SceneObject OnClick(Action action)
        {
            (widget.Find<Button>() ?? widget.Add(new Button())).AddListener(action);
            return widget;
        }

        /// <summary>Hands the object to a field of the screen's controller.</summary>
        public SceneObject As(out SceneObject field) => field = widget;

        /// <summary>Hands over its first <typeparamref name="T"/>, or that of the named child.</summary>
        public SceneObject As<T>(out T field, string? child = null) where T : Component
        {
            field = (child is null ? widget : widget.Child(child)).GetInChildren<T>(includeInactive: true);
            return widget;
        }
    }
}
