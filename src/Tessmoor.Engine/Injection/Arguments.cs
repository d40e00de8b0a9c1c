namespace Tessmoor.Engine.Injection;

/// <summary>Values handed to one new object. Each goes to the first parameter or member that it fits.</summary>
sealed class Arguments(params IEnumerable<(Type Type, object? Value)> values)
{
    readonly List<(Type Type, object? Value)> _left = [.. values];

    public Type? FirstUnused => _left.Count > 0 ? _left[0].Type : null;

    public static Arguments Of(object[] values) =>
        new(values.Select(value => (value.GetType(), (object?)value)));

    /// <summary>Keeps the declared type, by which even a null finds its place.</summary>
    public static (Type, object?) Typed<T>(T value) => (value?.GetType() ?? typeof(T), value);

    public bool TryTake(Type wanted, out object? value)
    {
        for (var i = 0; i < _left.Count; i++)
        {
            if (!wanted.IsAssignableFrom(_left[i].Type))
                continue;
            value = _left[i].Value;
            _left.RemoveAt(i);
            return true;
        }
        value = null;
        return false;
    }
}
