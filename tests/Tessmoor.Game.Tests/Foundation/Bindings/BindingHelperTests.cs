/*
 * Checks the container helpers that bind databases, substitutes and rebound values. Substitutes
 * are registered with ResourceSubstitute before the project starts, because the bindings look them
 * up while the container is being built. The nested types supply a priced service that logs its
 * initialization, a wrapper that receives the real instance, and a factory with a fixed product.
 */
using Tessmoor.Game.Foundation.Bindings;

namespace Tessmoor.Game.Tests.Foundation.Bindings;

public sealed class BindingHelperTests : HeadlessTest
{
    /// <summary>
    /// Bound as the collection that Prices has injected, so it records the order in which the
    /// instances initialize.
    /// </summary>
    readonly List<string> _log = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_database_is_injected_at_once_and_initialized_first_even_behind_a_substitute(
        bool substituted
    )
    {
        var (real, wrapper) = (new Prices("database"), new Wrapper());
        if (substituted)
            ResourceSubstitute.AddSubstitute<IPrices>(wrapper);

        var container = Host.StartProject(c =>
        {
            c.Instance(_log).As<ICollection<string>>();
            c.Single<Prices>().WithArguments("service").InOrder(-1000);
            c.BindDatabase<IPrices>(real);
            // Checked inside the install callback: the database already has its dependencies
            // before the container is finished.
            Assert.NotNull(real.Log);
        });

        // The database comes first although the service was bound earlier and with order -1000.
        Assert.Equal(["database", "service"], _log);
        Assert.Same(substituted ? wrapper : real, container.Resolve<IPrices>());
        // With a substitute, the container resolves the wrapper and the real database sits inside
        // it; without one, the wrapper is never touched and Wrapped stays null.
        Assert.Same(substituted ? real : null, wrapper.Wrapped);
    }

    [Fact]
    public void A_substitute_type_comes_before_an_instance_and_both_are_removed_together()
    {
        ResourceSubstitute.AddSubstitute<IPrices>(new Prices("instance"));
        ResourceSubstitute.AddSubstitute<IPrices, Wrapper>();
        // An instance and a type may both be registered for one interface, but a second type
        // throws.
        Assert.Throws<ArgumentException>(ResourceSubstitute.AddSubstitute<IPrices, Wrapper>);

        var container = Host.StartProject(c => c.BindSubstituteInterfacesTo<IPrices, Prices>());

        Assert.IsType<Wrapper>(container.Resolve<IPrices>());
        Assert.True(ResourceSubstitute.RemoveSubstitute<IPrices>());
        // The first removal cleared the instance and the type together, so nothing is left and the
        // result is false.
        Assert.False(ResourceSubstitute.RemoveSubstitute<IPrices>());
    }

    [Theory]
    [InlineData("new", "new")]
    [InlineData(null, "old")]
    public void A_rebound_value_falls_back_on_the_old_one(string? product, string expected)
    {
        var container = Host.StartProject(c =>
        {
            c.Instance("old");
            // A factory that produces null leaves "old" in force; any other product replaces it.
            c.RebindValue(new Fixed(product));
        });

        Assert.Equal(expected, container.Resolve<string>());
    }

    interface IPrices;

    sealed class Prices(string name) : IPrices, IInitializable
    {
        [Inject]
        public ICollection<string>? Log { get; set; }

        public void Initialize() => Log?.Add(name);
    }

    sealed class Wrapper : IPrices, IWrapper<IPrices?>
    {
        public IPrices? Wrapped { get; set; }
    }

    sealed class Fixed(string? product) : IFactory<string?>
    {
        public string? Create() => product;
    }
}
