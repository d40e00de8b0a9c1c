using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Panels;

public interface IClosableView
{
    Button CloseButton { get; }
}

public interface IClosableHandler : IPanelHandler<IClosableView>;

/// <summary>Closes the top window of its layer when the view's close button is pressed.</summary>
public sealed class ClosableHandler(SignalBus signals) : APanelHandler<IClosableView>, IClosableHandler
{
    public override void Initialize(IClosableView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        // A button that is switched off hears no clicks, and its listeners go with it.
        view.CloseButton.Clicked += () => signals.BackWindow(Layer);
    }
}
