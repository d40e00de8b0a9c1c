using Tessmoor.Testing.Network;

namespace Tessmoor.Server.Tests;

public sealed class EmbeddedServerTests : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly ServerOptions _options = new() { Transport = new MemoryNetwork() };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_second_game_uses_the_first_ones_server_unless_it_asks_for_any_port()
    {
        using var first = new GameServer(_options with { Port = 7000 });

        using var guest = new EmbeddedServer(_options with { Port = 7000, DataFolder = _folder.Path });
        Assert.Equal(7000, await guest.Port);
        Assert.Empty(Directory.GetFiles(_folder.Path));

        using var loner = new EmbeddedServer(_options);
        Assert.True(await loner.Port is not (null or 7000));
    }

    /// <summary>A game tells whether the server on its port is another's or its own, as its last look found it.</summary>
    [Fact]
    public async Task A_game_tells_whether_the_server_it_plays_on_is_its_own()
    {
        var host = new GameServer(_options with { Port = 7000 });
        using var guest = new EmbeddedServer(_options with { Port = 7000, DataFolder = _folder.Path });
        Assert.Equal(7000, await guest.Renew());
        Assert.True(guest.UsesAnother);

        host.Dispose();
        Assert.Equal(7000, await guest.Renew());
        Assert.False(guest.UsesAnother);
    }

    /// <summary>
    /// A guest plays on the host's server; when the host's game quits, the guests look again before they connect. One
    /// guest, or two that look at once, end with one server on the port, run by a guest, and every guest on it; a
    /// third look, after that server's game quits too, finds the port again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task Guests_whose_host_quits_start_a_server_of_their_own_on_its_port(int count)
    {
        var host = new GameServer(_options with { Port = 7000 });
        var guests = Enumerable
            .Range(0, count)
            .Select(n => new EmbeddedServer(
                _options with
                {
                    Port = 7000,
                    DataFolder = Directory.CreateDirectory(Path.Combine(_folder.Path, $"guest {n}")).FullName,
                }
            ))
            .ToList();
        try
        {
            Assert.Equal(
                Enumerable.Repeat<int?>(7000, count),
                await Task.WhenAll(guests.Select(g => g.Renew()))
            );
            Assert.Empty(Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories));
            Assert.True(await IsServed());

            host.Dispose();
            Assert.False(await IsServed());

            Assert.Equal(
                Enumerable.Repeat<int?>(7000, count),
                await Task.WhenAll(guests.Select(g => g.Renew()))
            );
            Assert.True(await IsServed());
            Assert.All(guests, guest => Assert.False(guest.HasDataFault));

            guests[0].Dispose();
            guests.RemoveAt(0);
            foreach (var guest in guests)
                Assert.Equal(7000, await guest.Renew());
            Assert.Equal(count > 1, await IsServed());
        }
        finally
        {
            host.Dispose();
            guests.ForEach(guest => guest.Dispose());
        }

        async Task<bool> IsServed() =>
            await _options.Transport.Probe(_options.Listen.ToString(), 7000, TimeSpan.FromSeconds(0.5))
                is not null;
    }

    [Fact]
    public async Task A_game_that_closes_at_once_leaves_its_data_free_and_a_failed_start_gives_no_port()
    {
        var options = _options with { DataFolder = _folder.Path };
        new EmbeddedServer(options).Dispose();
        using var holder = new GameServer(options);

        using var blocked = new EmbeddedServer(options);

        Assert.Null(await blocked.Port);
    }

    [Fact]
    public async Task A_start_that_fails_on_its_data_says_so()
    {
        File.WriteAllText(Path.Combine(_folder.Path, "tessmoor.db"), "no database at all");

        using var damaged = new EmbeddedServer(_options with { DataFolder = _folder.Path });

        Assert.Null(await damaged.Port);
        Assert.True(damaged.HasDataFault);
    }
}
