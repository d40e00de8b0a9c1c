namespace Tessmoor.Game.Foundation.Bindings;

public static class InjectionBindDatabaseExtensions
{
    const int DatabaseOrder = -10000;

    /// <summary>Binds a settings object and injects it at once. If it is initializable, it comes before everything else.</summary>
    public static void BindDatabase<T>(this Container container, T instance)
        where T : notnull
    {
        container.BindInstanceFromSubstitute(instance);
        container.Inject(instance);
        if (instance is IInitializable initializable)
            container.Instance(initializable).InOrder(DatabaseOrder);
    }
}
