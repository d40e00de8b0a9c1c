namespace Tessmoor.Game.App.Session;

/// <summary>The game server's clock, in ticks. Until <see cref="IsInit"/> it is the local one.</summary>
public interface IServerTimeService
{
    bool IsInit { get; }
    long ServerNowTimeTick { get; }

    /// <summary>What the local clock shows when the server's shows this.</summary>
    long ConvertToClientTimeTick(long serverTimeTick);
}
