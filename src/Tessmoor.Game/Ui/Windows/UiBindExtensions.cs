namespace Tessmoor.Game.Ui.Windows;

public static class UiBindExtensions
{
    /// <summary>The stack listens before any service of the default order can open a window.</summary>
    const int StackOrder = -1000;

    extension(Container container)
    {
        public void BindUiSignals(EWindowLayer layer)
        {
            container.Declare<SignalOpenWindow>(layer);
            container.Declare<SignalOpenRootWindow>(layer);
            container.Declare<SignalBackWindow>(layer);
            container.Declare<SignalShowWindow>(layer);
            container.Declare<SignalActiveWindow>(layer);
            container.Declare<SignalFocusWindow>(layer);
            container.Declare<SignalCloseWindow>(layer);
        }

        public void BindWindowsController<TStack>(EWindowLayer layer)
            where TStack : class, IWindowsController, IInitializable
        {
            var state = new WindowState();
            container.Eager<TStack>().AsInterfaces().WithArguments(layer).InOrder(StackOrder);
            container.Instance(state).AsInterfaces();
            container.Instance(state).OnlyFor<TStack>();
        }

        public void BindWindow<TWindow>()
            where TWindow : Window => container.Single<TWindow>().AsInterfacesAndOwnType();

        /// <summary>
        /// The view composes itself, covers <paramref name="parent"/> and starts switched off. It is made at its first
        /// use, or once the scene shows, in its turn (<see cref="ViewsMadeLater"/>).
        /// </summary>
        public Binding<TController> BindUiView<TController, TView>(Transform parent)
            where TController : class, IUiController
            where TView : Component, IUiView, new() =>
            container.BindUiView<TController, TView>(
                new Template<TView>(() => Widget.New<TView>().Fill()),
                parent
            );

        /// <summary>For a view that is built or set up in some other way.</summary>
        public Binding<TController> BindUiView<TController, TView>(Template template, Transform parent)
            where TController : class, IUiController
            where TView : Component, IUiView
        {
            var controller = container
                .Single<TController>()
                .AsInterfacesAndOwnType()
                .WhenCreated(made => (made as IViewHome)?.Home = parent.Object.Get<Component>());
            container
                .FromTemplate<TView>(template)
                .AsInterfacesAndOwnType()
                .Under(parent)
                .WhenCreated(view => view.Object.SetActive(false))
                .Deferred();
            return controller;
        }
    }
}

/// <summary>Gives a context the window stack of one layer, with its signals.</summary>
public sealed class SimpleUiInstaller(EWindowLayer windowLayer) : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.BindWindowsController<WindowsController>(windowLayer);
        Container.BindUiSignals(windowLayer);
    }
}
