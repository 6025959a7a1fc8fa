namespace Skycoil.Content.Theme;

/// <summary>What a recipe can say about any widget. Each returns the widget, so that they chain.</summary>
public static class WidgetModifiers
{
    extension(Widget widget)
    {
        /// <summary>The first label at or below the widget: a button's caption, a price's amount.</summary>
        public Label Label => widget.SceneObject.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget} has no label.");

        private LayoutElement Element =>
            widget.SceneObject.Get<LayoutElement>() ?? widget.SceneObject.Add<LayoutElement>();
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Keeps a reference to the widget from within a nested recipe.</summary>
        public T As(out T variable) => variable = widget;

        /// <summary>The name by which logs and playtests know it.</summary>
        public T Named(string name) => widget.After(() => widget.SceneObject.Name = name);

        public T With(params ReadOnlySpan<Component> components)
        {
            widget.SceneObject.With(components);
            return widget;
        }

        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            widget.SceneObject.Holding(children);
            return widget;
        }

        /// <summary>It starts inactive.</summary>
        public T Hidden() => widget.After(() => widget.SceneObject.Active = false);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) => widget.After(() =>
            (widget.Box.FitWidth, widget.Box.SizeDelta) = (false, widget.Box.SizeDelta with { X = width }));

        public T Tall(float height) => widget.After(() =>
            (widget.Box.FitHeight, widget.Box.SizeDelta) = (false, widget.Box.SizeDelta with { Y = height }));

        /// <summary>It still grows with its content.</summary>
        public T AtLeast(float width = 0f, float height = 0f) =>
            widget.After(() => widget.Element.MinSize = new(width, height));

        /// <summary>Shares the room that the others leave in its row or column.</summary>
        public T Grow(float weight = 1f) => widget.After(() => widget.Element.Grow = new(weight));

        /// <summary>In a column, it is only as wide as its content.</summary>
        public T Hug() => widget.After(() => widget.Element.Hug = true);

        /// <summary>
        /// Takes it out of any layout, and pins it to a point of its parent. The offset's y points up.
        /// </summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => widget.After(() =>
        {
            widget.Element.Ignore = true;
            widget.Box.Pin(anchor, new(x, y));
        });

        /// <summary>Takes it out of any layout, and stretches it over its parent.</summary>
        public T Fill(Insets insets = default) => widget.After(() =>
        {
            widget.Element.Ignore = true;
            widget.Box.Stretch(insets);
        });

        /// <summary>Where a container's children go, or a label's text.</summary>
        public T Aligned(Vector2 alignment) => widget.After(() =>
        {
            widget.SceneObject.Get<Layout>()?.Alignment = alignment;
            widget.SceneObject.Get<Label>()?.Alignment = alignment;
        });

        public T Padded(Insets padding) => widget.After(() => widget.SceneObject.Require<Layout>().Padding = padding);

        public T Spaced(float gap) => widget.After(() =>
        {
            widget.SceneObject.Get<RowLayout>()?.Spacing = gap;
            widget.SceneObject.Get<ColumnLayout>()?.Spacing = gap;
            widget.SceneObject.Get<GridLayout>()?.Spacing = new(gap);
        });

        public T Colored(Color color) => widget.After(() => widget.SceneObject.Require<Graphic>().Color = color);

        /// <summary>The sound of a control's click; null for none.</summary>
        public T Sounding(string? clip) => widget.After(() => widget.SceneObject.Require<ControlSkin>().Sound = clip);

        private T After(Action change)
        {
            change();
            return widget;
        }
    }

    extension(Label label)
    {
        public Label AtSize(float size) => label.After(() =>
            (label.OutlineWidth, label.Size) = (label.OutlineWidth * size / label.Size, size));

        public Label Bold() => label.After(() => label.Font = Font.Bold);

        /// <summary>It shrinks rather than wraps.</summary>
        public Label OneLine() => label.After(() => label.Wraps = false);

        /// <summary>For text that stands on a picture.</summary>
        public Label Outlined() => label.After(() => label.OutlineWidth = label.Size / 12f);
    }
}
