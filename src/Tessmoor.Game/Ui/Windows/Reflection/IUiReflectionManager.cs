using System.Collections.ObjectModel;

namespace Tessmoor.Game.Ui.Windows.Reflection;

/// <summary>Records what views are made of, for whoever wants to look inside them.</summary>
public interface IUiReflectionManager
{
    /// <summary>Tells its observers of every record added.</summary>
    ReadOnlyObservableCollection<ViewReflected> ViewReflectedCollection { get; }

    /// <summary>A view reflected twice has two records.</summary>
    void Reflect(IUiView view);
}
