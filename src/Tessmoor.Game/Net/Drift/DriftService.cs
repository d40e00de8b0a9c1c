using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Drift;

/// <summary>What the player's hook and hand tell the server about what floats, beyond taking hold of it.</summary>
public interface IDriftService
{
    /// <summary>Gives up a resource that this player holds, so that others may catch it.</summary>
    void LetGo(string uid);
}

public sealed class DriftService(IGameServerClient client) : IDriftService
{
    public void LetGo(string uid) => client.Send(DriftCommands.LetGo, new UidEntity(uid));
}
