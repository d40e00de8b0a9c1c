/*
 * Groups the digits of a text and fetches or creates components; calls with a name or a nullable
 * transform go through the twin in this namespace, the rest ask the scene object.
 */
namespace Tessmoor.Game.Toolkit.Helpers.Legacy;

public static class Helpers
{
    /// <summary>Groups digits by three from the right: "1 234 567".</summary>
    public static string SetSpaces(string input)
    {
        // Working from the right keeps the positions still to come valid; "123456" is cut only at
        // 3, as 0 would give a leading space.
        for (var position = input.Length - 3; position > 0; position -= 3)
            input = input.Insert(position, " ");
        return input;
    }

    public static T GetOrAddComponentTo<T>(string rootName)
        where T : Component, new() => BehaviourUtils.GetOrAddComponentTo<T>(rootName);

    public static T GetOrAddComponentTo<T>(SceneObject root)
        where T : Component, new() => root.GetOrAdd<T>();

    public static T GetOrAddComponentTo<T>(Transform root)
        where T : Component, new() => root.Object.GetOrAdd<T>();

    public static T InstantiateIfNotExists<T>(Transform? root)
        where T : Component, new() => BehaviourUtils.InstantiateIfNotExists<T>(root);
}
