using System.Net;

namespace Tessmoor.Rooms.Tests.Transport;

/// <summary>A datagram's sender is found by its address as the system gives it, compared byte for byte.</summary>
public sealed class AddressTableTests
{
    [Theory]
    [InlineData("127.0.0.1:5000", "127.0.0.1:5001")]
    [InlineData("127.0.0.1:5000", "127.0.0.2:5000")]
    [InlineData("[::ffff:127.0.0.1]:5000", "127.0.0.1:5000")]
    [InlineData("[::ffff:127.0.0.1]:5000", "[::ffff:127.0.0.1]:5001")]
    [InlineData("[::1]:5000", "[::2]:5000")]
    [InlineData("[fe80::1%1]:5000", "[fe80::1%2]:5000")]
    public void Two_addresses_that_differ_in_anything_are_two_senders(string one, string other)
    {
        var table = new AddressTable<string>();
        table.Set(Native(one), one);
        table.Set(Native(other), other);

        Assert.Equal(one, table.Find(Native(one)));
        Assert.Equal(other, table.Find(Native(other)));
        Assert.Equal(2, table.Count);
    }

    /// <summary>
    /// Thousands of senders collide in the table; whoever leaves, and in whatever order, those who stay are still
    /// found, and those who left are not, nor their address's newcomer removed by the old one's leaving.
    /// </summary>
    [Fact]
    public void Whoever_leaves_the_rest_are_still_found()
    {
        var table = new AddressTable<string>();
        var addresses = Enumerable
            .Range(0, 3_000)
            .Select(i => $"127.0.{i / 250}.{i % 250 + 1}:{40_000 + i % 7}")
            .ToList();
        addresses.ForEach(address => table.Set(Native(address), address));

        var leaving = addresses.Where((_, i) => i % 3 != 1).Reverse().ToList();
        foreach (var address in leaving)
            Assert.True(table.Remove(Native(address), address));
        table.Set(Native(addresses[0]), "newcomer");

        Assert.False(table.Remove(Native(addresses[0]), addresses[0]));
        Assert.Equal("newcomer", table.Find(Native(addresses[0])));
        Assert.All(
            addresses.Skip(1),
            address => Assert.Equal(leaving.Contains(address) ? null : address, table.Find(Native(address)))
        );
        Assert.Equal(addresses.Count - leaving.Count + 1, table.Count);
    }

    [Fact]
    public void What_is_no_address_is_nobody()
    {
        var table = new AddressTable<string>();
        table.Set(Native("127.0.0.1:5000"), "ann");

        Assert.Null(table.Find([]));
        Assert.Null(table.Find(new byte[AddressTable<string>.LongestAddress + 1]));
        Assert.Null(table.Find(Native("127.0.0.1:5000").AsSpan(0, 8)));
        Assert.Throws<ArgumentException>(() => table.Set([], "nobody"));
    }

    static byte[] Native(string address) => IPEndPoint.Parse(address).Serialize().Buffer.ToArray();
}
