namespace Tessmoor.Game.Services.Providers;

public interface IDateTimeProvider
{
    DateTimeOffset UtcNow { get; }
}

public sealed class DateTimeProvider : IDateTimeProvider
{
    readonly TimeProvider _clock = Runtime.Current.Clock;

    public DateTimeOffset UtcNow => _clock.GetUtcNow();
}
