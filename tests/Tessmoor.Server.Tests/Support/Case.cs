using Xunit.Abstractions;

namespace Tessmoor.Server.Tests.Support;

/// <summary>A declaration as a theory's case, which the runner lists by its command's name.</summary>
public sealed class Case : IXunitSerializable
{
    /// <summary>For the runner, which then reads the name back.</summary>
    public Case() { }

    public Case(Declaration declaration) => Declaration = declaration;

    public Declaration Declaration { get; private set; } = null!;

    public static implicit operator Case(Declaration declaration) => new(declaration);

    public void Serialize(IXunitSerializationInfo info) =>
        info.AddValue(nameof(Declaration), Declaration.Name);

    public void Deserialize(IXunitSerializationInfo info)
    {
        var name = info.GetValue<string>(nameof(Declaration));
        Declaration = ProtocolCatalogue.All.Single(declaration => declaration.Name == name);
    }

    public override string ToString() => Declaration.Name;
}
