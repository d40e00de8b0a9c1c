namespace Tessmoor.Engine.Rendering;

/// <summary>The running components of one kind in the current client, in the order they were enabled.</summary>
sealed class Running<T>
    where T : Component
{
    readonly List<T> _components = [];

    public static List<T> All => Runtime.Current.System<Running<T>>()._components;
}
