/*
 * Passes both calls on unchanged to the class behind the alias, which is needed because the plain
 * name means this class inside its own body.
 */
using Current = Tessmoor.Game.Toolkit.Helpers.Components.BehaviourUtils;

namespace Tessmoor.Game.Toolkit.Helpers.Legacy;

/// <summary>The older twin of <see cref="Current"/>.</summary>
public static class BehaviourUtils
{
    public static T GetOrAddComponentTo<T>(string rootName)
        where T : Component, new() => Current.GetOrAddComponentTo<T>(rootName);

    public static T InstantiateIfNotExists<T>(Transform? root, string? name = null)
        where T : Component, new() => Current.InstantiateIfNotExists<T>(root, name);
}
