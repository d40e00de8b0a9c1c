namespace Tessmoor.Game.Toolkit.Helpers.Components;

/// <summary>Finds a component of which a scene wants just one, and makes it when there is none.</summary>
public static class BehaviourUtils
{
    const string DefaultName = "New Scene Object";

    public static T GetOrAddComponentTo<T>(string rootName)
        where T : Component, new() => (Scene.FindNamed(rootName) ?? new SceneObject(rootName)).GetOrAdd<T>();

    /// <param name="name">Given to the object of a component that was found, but not to a new one.</param>
    public static T InstantiateIfNotExists<T>(Transform? root, string? name = null)
        where T : Component, new()
    {
        if (Scene.Find<T>() is not { } found)
            return new SceneObject(DefaultName, root).Add<T>();
        if (!string.IsNullOrEmpty(name))
            found.Object.Name = name;
        return found;
    }
}
