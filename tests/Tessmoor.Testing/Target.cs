/*
 * Finds what a test wants to point at and decides whether a press would reach it. The conversions
 * let a test pass a component, an object or a text; each wraps it in a function that yields
 * candidates, run anew at each question, so the answer follows the scene as it changes. Point,
 * IsVisible and Complaint put the candidates through WhyHidden, and the first and last also
 * through Obstacle. Both return null when nothing is in the way, and otherwise the words for the
 * failure message.
 */
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Testing;

/// <summary>What a <see cref="User"/> aims at: a component, an object, or the label that shows a text in any case.</summary>
public sealed class Target(string name, Func<IEnumerable<SceneObject>> candidates)
{
    public static implicit operator Target(SceneObject element) => new($"'{element}'", () => [element]);

    public static implicit operator Target(Component element) => element.Object;

    public static implicit operator Target(Transform element) => element.Object;

    public static implicit operator Target(Element element) => element.Object;

    public static implicit operator Target(string text) =>
        new(
            $"the text \"{text}\"",
            () =>
                Scene
                    .FindAll<Label>()
                    .Where(label =>
                        label.IsRunning && label.Text.Equals(text, StringComparison.OrdinalIgnoreCase)
                    )
                    .Select(label => label.Object)
        );

    /// <summary>It shows somewhere, though perhaps under something else.</summary>
    internal bool IsVisible => candidates().Any(element => WhyHidden(element) is null);

    /// <summary>The pixel at which a press reaches it; none when it is hidden or covered.</summary>
    internal Vector2? Point =>
        candidates().FirstOrDefault(element => Obstacle(element) is null) is { } found
            ? CentreOf(found)
            : null;

    internal SceneObject? First => candidates().FirstOrDefault();

    /// <summary>
    /// Lists a reason for each candidate, as in: Cannot reach the text "Play": it is off the
    /// screen; it is covered by 'Popup'.
    /// </summary>
    internal string Complaint =>
        $"Cannot reach {name}: {string.Join("; ", candidates().Select(Obstacle).DefaultIfEmpty("no label shows it"))}.";

    /// <summary>
    /// Throws for an object without a RectTransform, so aiming at an active one fails at once
    /// instead of using up the user's patience.
    /// </summary>
    internal static Vector2 CentreOf(SceneObject element) =>
        element.Transform is RectTransform rect
            ? rect.LocalToScreen(rect.Rect.Centre)
            : throw new ArgumentException($"'{element}' is no part of the interface.");

    static string? Obstacle(SceneObject element)
    {
        if (WhyHidden(element) is { } reason)
            return reason;
        if (PointerSystem.Current.TopmostAt(CentreOf(element)) is not { } hit)
            return "nothing catches hits there";
        if (hit.Transform.IsWithin(element.Transform))
            return null;

        // A caption lets hits through to its button, or to the panel it stands on.
        var widget = WidgetOf(element);
        var isBehind = element.Transform.IsWithin(hit.Transform);
        // Parts that share a button stand for each other even as siblings. Sharing a scroll view
        // is not enough, or one row would count as reached through another that covers it; there
        // the hit must be an ancestor of the element.
        var isSameWidget = widget is not null && widget.Get<ScrollView>() is null;
        return widget == WidgetOf(hit) && (isBehind || isSameWidget) ? null
            : isBehind ? "it catches no hits"
            : $"it is covered by '{hit}'";
    }

    /// <summary>
    /// The click receiver wins when there is no press receiver or when it lies within that one: a
    /// button inside a scroll view that takes presses is its own widget. Null when the part has
    /// neither.
    /// </summary>
    static SceneObject? WidgetOf(SceneObject part) =>
        part.Receiver<IPointerClickHandler>() is { } clickable
        && (
            part.Receiver<IPointerDownHandler>() is not { } pressable
            || clickable.Transform.IsWithin(pressable.Transform)
        )
            ? clickable
            : part.Receiver<IPointerDownHandler>();

    static string? WhyHidden(SceneObject element)
    {
        if (!element.IsActiveInHierarchy)
            return "it is switched off";
        var centre = CentreOf(element);
        if (!Screen.SafeArea.Contains(centre))
            return "it is off the screen";
        // Set once the walk up has passed a Canvas: masks above it no longer count, while a mask
        // on the canvas's own object still does. Transparency counts all the way up.
        var isLifted = false;
        for (var node = element; node is not null; node = node.Transform.Parent?.Object)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return $"'{node}' is transparent";
            if (
                !isLifted
                && node.Get<Mask>() is { Enabled: true } mask
                && !mask.Rect.ContainsScreenPoint(centre)
            )
                return $"it lies outside the mask '{node}'";
            isLifted |= node.Get<Canvas>() is not null;
        }
        return null;
    }
}
