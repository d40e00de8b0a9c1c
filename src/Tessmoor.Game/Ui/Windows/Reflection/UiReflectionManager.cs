/*
 * Walks each view's class chain with reflection and appends one record per call to a collection
 * that observers see read-only; Initialize does so for the injected views.
 */
using System.Collections.ObjectModel;
using System.Reflection;

namespace Tessmoor.Game.Ui.Windows.Reflection;

/// <summary>Records every view bound in its container as it starts, and any other view that asks.</summary>
public sealed class UiReflectionManager(List<IUiView> uiViews) : IUiReflectionManager, IInitializable
{
    /// <summary>
    /// DeclaredOnly takes each class's own members once as Reflect climbs; asking only the most
    /// derived class would miss the private members of its bases.
    /// </summary>
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly ObservableCollection<ViewReflected> _viewReflectedCollection = [];

    public ReadOnlyObservableCollection<ViewReflected> ViewReflectedCollection =>
        field ??= new(_viewReflectedCollection);

    public void Initialize()
    {
        foreach (var view in uiViews)
            Reflect(view);
    }

    public void Reflect(IUiView view)
    {
        var reflected = new ViewReflected(view);
        for (var type = view.GetType(); type is not null; type = type.BaseType)
        {
            reflected.FieldInfos.AddRange(type.GetFields(Own));
            reflected.PropertyInfos.AddRange(type.GetProperties(Own));
        }
        // Added last, so observers get a record that is already filled.
        _viewReflectedCollection.Add(reflected);
    }
}
