namespace Tessmoor.Game.Net.Vovu;

/// <summary>
/// Stands with the move mode's services and tells nobody anything: the server hears of a move through the select,
/// modify and cancel requests alone, so choosing a construction sends nothing more.
/// </summary>
public sealed class ReplaseNotifyer : IDisposable
{
    public void Dispose() { }
}
