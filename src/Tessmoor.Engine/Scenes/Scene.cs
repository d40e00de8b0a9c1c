/*
 * Answers searches from the current runtime's roots, which Objects flattens into one sequence for
 * the finders to filter by component type, name or tag.
 */
namespace Tessmoor.Engine.Scenes;

/// <summary>Searches and changes the running client's scene. A search walks the whole tree, so keep what it finds.</summary>
public static class Scene
{
    public static string Name => Manager.ActiveScene;

    static SceneManager Manager => Runtime.Current.Scenes;

    /// <inheritdoc cref="SceneManager.Load"/>
    public static SceneLoad? Load(string name) => Manager.Load(name);

    /// <summary>
    /// The roots are copied at the call, so adding or destroying roots during enumeration does not
    /// disturb the walk; branches are read only as it reaches them.
    /// </summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Manager
            .Roots.ToArray()
            .Where(root => includeInactive || root.Object.IsActiveSelf)
            .SelectMany(root => root.Object.Branch(includeInactive));

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Objects(includeInactive).SelectMany(found => found.Components).OfType<T>().FirstOrDefault();

    /// <summary>
    /// Collected in full before returning, so a caller such as Notify can run callbacks that change
    /// the scene while it goes through the list.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Objects(includeInactive).SelectMany(found => found.Components).OfType<T>()];

    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindTagged(string tag, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(found => found.Tag == tag);
}
