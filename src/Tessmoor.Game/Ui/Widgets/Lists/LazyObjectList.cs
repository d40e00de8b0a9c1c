namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>Shows so many copies of a template. Those no longer needed are switched off and kept for later.</summary>
/// <param name="diContainer">Injects each copy.</param>
public class LazyObjectList<T>(Container? diContainer)
    where T : Component
{
    public const int MaxElements = 2048;
    protected const string ClassName = "LazyObjectList";

    /// <summary>Every copy, those that show first.</summary>
    readonly List<T> _objects = [];

    public LazyObjectList(Transform container, Template<T> template, Container? diContainer = null)
        : this(diContainer) => Init(container, template);

    public Transform? Container { get; private set; }
    public Template<T>? Template { get; protected set; }

    /// <summary>How many show.</summary>
    public int Count { get; set; }
    public int CountAll => _objects.Count;
    public bool IsEmpty => Count == 0;
    public IEnumerable<T> Objects => _objects.Take(Count);

    /// <summary>Called for each new copy, with its index.</summary>
    public Action<T, int>? OnCreate { get; set; }

    public void Init(Transform container, Template<T> template) =>
        (Container, Template) = (container, template);

    /// <summary>Also gives those that are switched off.</summary>
    public T? Get(int i)
    {
        if (i >= 0 && i < CountAll)
            return _objects[i];
        D.Error($"[{ClassName}] Index out of bound");
        return null;
    }

    public IEnumerable<(TItem Item, T View)> IterateOver<TItem>(IEnumerable<TItem> items) =>
        items.Zip(Objects);

    /// <returns>None when the list is full.</returns>
    public T? Add()
    {
        if (SizeSanityCheck(Count + 1) == Count)
            return null;
        var added = Count == CountAll ? Instantiate() : _objects[Count];
        added.Object.SetActive(true);
        Count++;
        return added;
    }

    /// <returns>False for an index at which nothing shows.</returns>
    public bool Remove(int index)
    {
        if (Get(index) is not { } removed || index >= Count)
            return false;
        removed.Object.SetActive(false);
        if (removed.Transform.Parent is { } parent)
            removed.Transform.SiblingIndex = parent.Children.Count - 1;
        _objects.RemoveAt(index);
        _objects.Insert(--Count, removed);
        return true;
    }

    public void SetCount(int n)
    {
        var count = SizeSanityCheck(n);
        if (count == Count)
            return;
        while (CountAll < count)
            Instantiate();
        for (var i = 0; i < CountAll; i++)
            _objects[i].Object.SetActive(i < count);
        Count = count;
    }

    public virtual void Clear() => SetCount(0);

    /// <summary>Destroys the copies that do not show.</summary>
    /// <returns>How many those were.</returns>
    public int Truncate()
    {
        var spare = _objects.Skip(Count).ToList();
        spare.ForEach(copy => copy.Object.Destroy());
        _objects.RemoveRange(CountAll - spare.Count, spare.Count);
        return spare.Count;
    }

    static int SizeSanityCheck(int n)
    {
        if (n < 0)
            D.Warning($"[{ClassName}] Tried to set object count to a negative number '{n}', defaulting to 0");
        else if (n > MaxElements)
            D.Warning($"[{ClassName}] Object amount is very large, capping at {MaxElements}");
        return Math.Clamp(n, 0, MaxElements);
    }

    T Instantiate()
    {
        var template = Template ?? throw new InvalidOperationException("The list has no template yet.");
        var copy = template.Instantiate(Container, built => diContainer?.Inject(built));
        OnCreate?.Invoke(copy, CountAll);
        _objects.Add(copy);
        return copy;
    }
}
