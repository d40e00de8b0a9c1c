using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Panels;

/// <summary>Drives one view that is not a window of its own.</summary>
public interface IPanelHandler<T>
{
    T? View { get; }

    void Initialize(T view, EWindowLayer layer);
}

public abstract class APanelHandler<T> : IPanelHandler<T>
{
    public virtual T? View { get; private protected set; }

    protected EWindowLayer Layer { get; private set; }

    public virtual void Initialize(T view, EWindowLayer layer) => (View, Layer) = (view, layer);
}
