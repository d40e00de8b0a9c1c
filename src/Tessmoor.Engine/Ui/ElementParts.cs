namespace Tessmoor.Engine.Ui;

/// <summary>Equips an element. Each call but <c>With</c> gives back what it was called on.</summary>
public static class ElementParts
{
    extension(IScenePart element)
    {
        /// <summary>Adds a component and carries on with that one, which stands for the same element.</summary>
        public TComponent With<TComponent>(TComponent component)
            where TComponent : Component => element.Object.Add(component);

        /// <inheritdoc cref="With{TComponent}(IScenePart, TComponent)"/>
        public TComponent With<TComponent>()
            where TComponent : Component, new() => element.Object.Add<TComponent>();
    }

    extension<T>(T element)
        where T : IScenePart
    {
        public T Named(string name) => element.Configured(_ => element.Object.Name = name);

        /// <summary>It starts switched off.</summary>
        public T Hidden() => element.Configured(_ => element.Object.SetActive(false));

        /// <summary>Adds children after those it has.</summary>
        public T Holding(params IEnumerable<Element> children)
        {
            foreach (var child in children)
                child.Rect.SetParent(element.Object.Transform, keepWorldPose: false);
            return element;
        }

        /// <summary>Becomes the last child of <paramref name="parent"/>.</summary>
        public T Inside(IScenePart parent) =>
            element.Configured(_ =>
                element.Object.Transform.SetParent(parent.Object.Transform, keepWorldPose: false)
            );

        /// <summary>Puts an image behind its children.</summary>
        public T Background(Sprite? sprite, Color? tint = null) =>
            element.Object.Get<Graphic>() is { } covered
                ? throw new InvalidOperationException(
                    $"A background would cover {covered}: put that in a stack."
                )
                : element.Configured(_ =>
                    element.With(new Image { Sprite = sprite, Color = tint ?? Color.White })
                );

        /// <inheritdoc cref="Background{T}(T, Sprite?, Color?)"/>
        public T Background(string sprite, Color? tint = null) =>
            element.Background(Sprites.Named(sprite), tint);

        /// <inheritdoc cref="Background{T}(T, Sprite?, Color?)"/>
        public T Background(Color color) => element.Background((Sprite?)null, color);

        /// <inheritdoc cref="Mask"/>
        public T Masked() => element.Configured(_ => element.With<Mask>());

        /// <summary>Pointers pass through it and everything below it.</summary>
        public T Untouchable() =>
            element.Configured(_ => element.Object.GetOrAdd<CanvasGroup>().BlocksHits = false);

        /// <summary>For whatever has no word of its own.</summary>
        public T Configured(Action<T> configure)
        {
            configure(element);
            return element;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.Configured(_ => graphic.Color = color);
    }

    extension(Label label)
    {
        public Label Aligned(Anchor alignment) => label.Configured(_ => label.Alignment = alignment);

        /// <inheritdoc cref="Label.Wraps"/>
        public Label Wrapping() => label.Configured(_ => label.Wraps = true);

        /// <inheritdoc cref="Label.MinFontSize"/>
        public Label ShrinkingTo(float fontSize) => label.Configured(_ => label.MinFontSize = fontSize);

        /// <summary>For what a player wrote: tags are shown as they are, and what does not fit ends in "…".</summary>
        public Label Verbatim() => label.Configured(_ => (label.IsRich, label.Ellipsis) = (false, true));

        /// <inheritdoc cref="TextShadow"/>
        public Label Shadowed(Color color, float outline = 0, float drop = 0) =>
            label.Configured(_ => label.Shadow = new TextShadow(color, outline, drop));
    }
}
