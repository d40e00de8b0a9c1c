/*
 * Switches scene objects on and off through extension methods that end in one private method,
 * where existence is tested. A component stands for the object that holds it.
 */
namespace Tessmoor.Game.Toolkit.Helpers;

/// <summary>Shows and hides things that may be missing or destroyed; those are passed over.</summary>
public static class SceneObjectHelpers
{
    public static void SetActive(this IEnumerable<SceneObject?>? objects, bool active)
    {
        // A null sequence counts as an empty one.
        foreach (var sceneObject in objects ?? [])
            Switch(sceneObject, active);
    }

    /// <summary>Switches the component's whole object.</summary>
    public static void SetActive(this Component? component, bool active) =>
        Switch(component.Exists ? component?.Object : null, active);

    public static void Activate(this Component? component) => component.SetActive(true);

    public static void Deactivate(this Component? component) => component.SetActive(false);

    public static void Activate(this SceneObject? sceneObject) => Switch(sceneObject, true);

    public static void Deactivate(this SceneObject? sceneObject) => Switch(sceneObject, false);

    static void Switch(SceneObject? sceneObject, bool active)
    {
        // Nulls do arrive here, from gaps in a list or a component that is gone, so Exists has to
        // accept a null receiver.
        if (sceneObject.Exists)
            sceneObject?.SetActive(active);
    }
}
