using System.Reflection;

namespace Tessmoor.Testing;

/// <summary>Stands in for any interface and writes down its calls, as in "Destroy(2)".</summary>
public sealed class Spy<T>
    where T : class
{
    public Spy()
    {
        Object = DispatchProxy.Create<T, Proxy>();
        ((Proxy)(object)Object).Owner = this;
    }

    public T Object { get; }
    public List<string> Calls { get; } = [];

    /// <summary>By the name of the property or method. Any other answers with its type's default.</summary>
    public Dictionary<string, object?> Answers { get; } = [];

    class Proxy : DispatchProxy
    {
        public Spy<T>? Owner { get; set; }

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            ArgumentNullException.ThrowIfNull(method);
            var name = method.Name.Replace("get_", "");
            Owner?.Calls.Add($"{name}({string.Join(", ", arguments ?? [])})");
            var isValue = method.ReturnType.IsValueType && method.ReturnType != typeof(void);
            return Owner?.Answers.GetValueOrDefault(name)
                ?? (isValue ? Activator.CreateInstance(method.ReturnType) : null);
        }
    }
}
