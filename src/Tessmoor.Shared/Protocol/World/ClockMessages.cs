namespace Tessmoor.Shared.Protocol.World;

public sealed class DateTimeEntity : NetMessage
{
    /// <summary>World time in seconds.</summary>
    public long Time;
}

public sealed class InitializeEntity : NetMessage
{
    /// <summary>Server ticks.</summary>
    public long CurrentTime;
}
