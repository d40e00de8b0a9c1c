using Tessmoor.Shared.Protocol;

namespace Tessmoor.Shared.Tests.Protocol;

public sealed class CatalogueTests
{
    /// <summary>
    /// Two declarations of one command would let the sides read it as different messages, and let two rules or two
    /// listeners answer it.
    /// </summary>
    [Fact]
    public void Every_command_is_declared_once()
    {
        var twice = ProtocolCatalogue
            .All.GroupBy(declaration => declaration.Command)
            .Where(group => group.Count() > 1)
            .Select(group => group.Key.ToString());

        Assert.Empty(twice);
    }
}
