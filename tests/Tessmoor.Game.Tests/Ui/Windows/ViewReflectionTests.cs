/*
 * Checks the record that the reflection manager keeps of views and their members. The constructor
 * builds a scene with one window, Hud, and listens to the manager's collection from the moment the
 * manager is made. One test reads the record of Hud's view; the other adds views by hand with a
 * component that reports its own view, and reads the errors of those that cannot.
 */
using System.Collections.Specialized;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Reflection;
using Tessmoor.Testing;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.Tests.Ui.Windows;

public sealed class ViewReflectionTests : HeadlessTest
{
    readonly Container _scene;
    /// <summary>
    /// Records in the order they were added, filled by the collection's change event.
    /// </summary>
    readonly List<ViewReflected> _added = [];
    Canvas _canvas = null!;

    public ViewReflectionTests() =>
        _scene = Host.StartScene(container =>
        {
            container.Instance(_canvas = Canvas.Create("Local"));
            container.Install(new SimpleUiInstaller(EWindowLayer.Local));
            Hud.Bind(container, _canvas);
            // The listener is attached as the manager is created, so the first records are not
            // missed. It reads NewItems, which only suits a collection that is added to: a removal
            // carries none and would throw.
            container
                .Eager<UiReflectionManager>()
                .AsInterfaces()
                .WhenCreated(manager =>
                    ((INotifyCollectionChanged)manager.ViewReflectedCollection).CollectionChanged += (
                        _,
                        change
                    ) => _added.AddRange(change.NewItems!.Cast<ViewReflected>())
                );
        });

    IUiReflectionManager Manager => _scene.Resolve<IUiReflectionManager>();

    [Fact]
    public void Every_bound_view_is_recorded_with_the_members_of_its_whole_class_chain_most_derived_first()
    {
        var record = Assert.Single(Manager.ViewReflectedCollection);
        Assert.IsType<TestWindow<Hud>.View>(record.Target);
        // Distinct keeps the order of first appearance, so the first two types show that the
        // view's own properties come before those of its base class.
        Assert.Equal(
            [typeof(TestWindow<Hud>.View), typeof(UiView)],
            record.PropertyInfos.Select(property => property.DeclaringType).Distinct().Take(2)
        );
        Assert.Contains(
            record.PropertyInfos,
            property => property.Name == nameof(TestWindow<Hud>.View.Close)
        );
        // Fields are gathered all the way down to Component, not only from the view's own class.
        Assert.Contains(record.FieldInfos, field => field.DeclaringType == typeof(Component));

        // The same view again gives a second record; the manager does not look for duplicates.
        Manager.Reflect(record.Target);
        Assert.Equal(2, Manager.ViewReflectedCollection.Count);
    }

    [Fact]
    public void A_view_that_carries_the_injection_records_itself_and_one_without_a_view_or_a_container_says_so()
    {
        // Hud's own view was recorded at the start and would spoil the comparison below.
        _added.Clear();
        // The reporting component sits on the view's object and the container instantiates both,
        // so it has a view and a manager.
        var view = _scene.Instantiate(
            new Template<TestWindow<Photo>.View>(() =>
                Widget
                    .New<TestWindow<Photo>.View>()
                    .Named("Loose")
                    .Configured(v => v.Object.Add<UiReflectionInjection>())
            ),
            _canvas.Transform
        );
        // Injected, but with no view on its object.
        _scene.Instantiate(
            new Template<UiReflectionInjection>(() => Area().Named("Viewless").With<UiReflectionInjection>()),
            _canvas.Transform
        );
        // Put on the canvas without the container, so it never receives a manager.
        Area().Named("Uninjected").Inside(_canvas).With<UiReflectionInjection>();
        Host.Step(2);

        Assert.Equal([view], _added.Select(record => record.Target));
        // Errors are sorted, so the order in which the two objects failed does not matter.
        Assert.Equal(
            [
                $"[Uninjected] No {typeof(IUiReflectionManager).FullName}",
                $"[Viewless] No {typeof(IUiView).FullName} in components",
            ],
            Host.TakeErrors().Order()
        );
    }
}
