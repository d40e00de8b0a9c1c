namespace Tessmoor.Engine.Injection;

/// <summary>
/// Marks a field, property or method for the container to fill, private and inherited ones too. On a parameter it
/// qualifies the request; on a constructor it picks that one among several.
/// </summary>
/// <param name="id">Asks for the binding with this identifier, a string or an enumeration value.</param>
[AttributeUsage(
    AttributeTargets.Field
        | AttributeTargets.Property
        | AttributeTargets.Method
        | AttributeTargets.Constructor
        | AttributeTargets.Parameter
)]
public sealed class InjectAttribute(object? id = null) : Attribute
{
    public object? Id { get; } = id;

    /// <summary>Nothing bound is no error. A parameter with a default value is optional anyway.</summary>
    public bool Optional { get; set; }
}

/// <summary>The container cannot make what was asked of it. The message names everyone who was waiting for it.</summary>
public sealed class InjectionException(string message) : InvalidOperationException(message);
