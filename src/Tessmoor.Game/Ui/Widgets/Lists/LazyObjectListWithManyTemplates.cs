namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>Picks a template for each item. A spare copy may be of the wrong kind, so none is ever used again.</summary>
public sealed class LazyObjectListWithManyTemplates<TKey, T>(
    Transform container,
    IReadOnlyDictionary<TKey, Template<T>> templates
) : LazyObjectList<T>(container, templates.Values.First())
    where T : Component
{
    public T? Add(TKey type)
    {
        Truncate();
        if (!templates.TryGetValue(type, out var template))
        {
            D.Error($"[{ClassName}] No template exists for the type");
            throw new ArgumentOutOfRangeException(nameof(type));
        }
        Template = template;
        return Add();
    }

    public override void Clear()
    {
        Count = 0;
        Truncate();
    }
}
