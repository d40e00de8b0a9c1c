using Tessmoor.Engine.Ui.Layouts;

namespace Tessmoor.Engine.Ui;

/// <summary>
/// A component that builds its own parts. Its behaviour and its <see cref="Compose"/> are two halves of one
/// class, so the compiler checks the wiring between them.
/// </summary>
public abstract class Widget : UiComponent
{
    /// <summary>A new widget on an object of its own, which a layout can take like any other element.</summary>
    public static T New<T>()
        where T : Component, new() => New(new T());

    /// <inheritdoc cref="New{T}()"/>
    public static T New<T>(T widget)
        where T : Component => Elements.Area().Named(widget.GetType().Name).With(widget);

    public static Template<T> TemplateOf<T>()
        where T : Component, new() => new(New<T>);

    /// <summary>
    /// Runs once, before injection. What it returns becomes the widget's child and gives it its size; it
    /// stretches with the widget unless it is sized or pinned.
    /// </summary>
    /// <returns>None for a widget that is put on an element built elsewhere.</returns>
    protected virtual Element? Compose() => null;

    /// <summary>
    /// The record of parts that <see cref="Compose"/> built. A layout builds each part into a local and ends by
    /// handing them over in one record, so the compiler proves that none is missing; until then nothing can reach
    /// the widget, since it composes as it is attached.
    /// </summary>
    protected TParts Built<TParts>(TParts? parts)
        where TParts : class =>
        parts
        ?? throw new InvalidOperationException(
            $"{GetType().Name} is asked for its parts before it is composed"
        );

    protected override void OnAttach() =>
        Draft
            .Of(() =>
            {
                if (Compose()?.Inside(this) is not null && Object.Get<Layout>() is null)
                    Object.Add<StackLayout>();
            })
            .Wake();
}
