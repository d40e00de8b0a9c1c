using Tessmoor.Game.Ui.Windows.Mapping;

namespace Tessmoor.Game.Ui.Windows;

/// <summary>A window as a name and a list of controllers, each of which drives one view.</summary>
public abstract class WindowBase : Window
{
    readonly List<IUiController> _controllers = [];

    // Injected through Construct, which the container calls before anything can open the window.
    Container _container = null!;

    /// <summary>The foremost first.</summary>
    internal IReadOnlyList<IUiController> Controllers => _controllers;

    public sealed override CloseMark? CloseMark =>
        _controllers.Select(controller => controller.CloseMark).FirstOrDefault(mark => mark is not null);

    public sealed override void SetState(UiWindowState state)
    {
        foreach (var (order, controller) in _controllers.Index())
            controller.SetState(new UiControllerState(state.IsActive, state.InFocus, order));
        ProcessState();
    }

    public sealed override void Back()
    {
        _controllers.ForEach(controller => controller.Back());
        ProcessState();
    }

    public sealed override IUiElement[] GetUiElements() =>
        [.. _controllers.SelectMany(controller => controller.GetUiElements())];

    /// <summary>Calls <see cref="AddController{T}"/> for each controller, the foremost first.</summary>
    protected abstract void AddControllers();

    protected void AddController<T>()
        where T : class, IUiController => _controllers.Add(_container.Resolve<T>());

    [Inject]
    void Construct(Container container)
    {
        _container = container;
        AddControllers();
    }

    void ProcessState()
    {
        _controllers.ForEach(controller => controller.ProcessStateOrder());
        _controllers.ForEach(controller => controller.ProcessState());
    }
}
