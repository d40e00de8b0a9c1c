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
