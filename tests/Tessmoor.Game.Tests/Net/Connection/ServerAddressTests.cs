using Tessmoor.Game.Net.Connection;

namespace Tessmoor.Game.Tests.Net.Connection;

public sealed class ServerAddressTests
{
    [Theory]
    [InlineData("play.example.org", "play.example.org", 9966)]
    [InlineData("10.0.0.7:7000", "10.0.0.7", 7000)]
    [InlineData("::1", "::1", 9966)]
    [InlineData("[::1]:7000", "::1", 7000)]
    [InlineData("host:0", null, 0)]
    [InlineData("host:70000", null, 0)]
    [InlineData("http://host", null, 0)]
    [InlineData("", null, 0)]
    public void An_address_is_a_host_and_perhaps_a_port(string text, string? host, int port) =>
        Assert.Equal(host is null ? null : new ServerAddress(host, port), ServerAddress.Parse(text));
}
