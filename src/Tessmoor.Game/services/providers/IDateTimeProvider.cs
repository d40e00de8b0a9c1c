/*
 * Supplies the current UTC time through an interface, so that callers need not read a clock.
 */
namespace Tessmoor.Game.Services.Providers;

public interface IDateTimeProvider
{
    DateTimeOffset UtcNow { get; }
}
