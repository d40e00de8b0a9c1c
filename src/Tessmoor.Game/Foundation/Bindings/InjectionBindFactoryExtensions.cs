/*
 * Registers factories in the container, and lets a factory supply the value of a contract. The
 * BindFactoryInterface overloads differ only in how many parameters the product takes, from none
 * to three; each binds a single TFactory under the matching IFactory. RebindValue replaces an
 * existing binding and keeps its old value as a fallback.
 */
namespace Tessmoor.Game.Foundation.Bindings;

/// <summary>Binds a single factory under the container's own factory interface.</summary>
public static class InjectionBindFactoryExtensions
{
    extension(Container container)
    {
        public void BindFactoryInterface<TContract, TFactory>()
            where TFactory : class, IFactory<TContract> =>
            container.Single<TFactory>().As<IFactory<TContract>>();

        public void BindFactoryInterface<TParam, TContract, TFactory>()
            where TFactory : class, IFactory<TParam, TContract> =>
            container.Single<TFactory>().As<IFactory<TParam, TContract>>();

        public void BindFactoryInterface<TParam1, TParam2, TContract, TFactory>()
            where TFactory : class, IFactory<TParam1, TParam2, TContract> =>
            container.Single<TFactory>().As<IFactory<TParam1, TParam2, TContract>>();

        public void BindFactoryInterface<TParam1, TParam2, TParam3, TContract, TFactory>()
            where TFactory : class, IFactory<TParam1, TParam2, TParam3, TContract> =>
            container.Single<TFactory>().As<IFactory<TParam1, TParam2, TParam3, TContract>>();
    }
}

public static class InjectionBindDefaultValueWithFactoryExtension
{
    /// <summary>Rebinds the contract to the factory's product, or to its present value if the factory yields none.</summary>
    public static void RebindValue<TContract>(this Container container, IFactory<TContract?> factory)
        where TContract : class
    {
        // Resolved first, because Unbind removes the binding that this value comes from.
        var fallback = container.Resolve<TContract>();
        container.Unbind<TContract>();
        // Made single, so that requests share one product instead of running the factory each
        // time.
        container.Method(GetTContract).Single();

        TContract GetTContract() => factory.Create() ?? fallback;
    }
}
