namespace Tessmoor.Game.App.Session;

/// <summary>The game server's clock, in ticks of 100 ns.</summary>
public interface IServerTimeService
{
    /// <summary>Until the server has told its time, this clock shows the local one.</summary>
    bool IsInit { get; }

    long ServerNowTimeTick { get; }

    /// <summary>The local time at which the server's clock shows <paramref name="serverTimeTick"/>.</summary>
    long ConvertToClientTimeTick(long serverTimeTick);
}

public interface IServerTimeHolder
{
    long ServerNowTimeTick { set; }
}

public sealed class ServerTimeService : IServerTimeService, IServerTimeHolder
{
    readonly TimeProvider _clock = Runtime.Current.Clock;
    long _offset;

    public bool IsInit { get; private set; }

    public long ServerNowTimeTick
    {
        get => LocalTicks - _offset;
        set => (IsInit, _offset) = (true, LocalTicks - value);
    }

    long LocalTicks => _clock.GetLocalNow().Ticks;

    public long ConvertToClientTimeTick(long serverTimeTick) => serverTimeTick + _offset;
}
