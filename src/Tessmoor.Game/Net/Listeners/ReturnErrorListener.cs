/*
 * Logs the server's complaints as errors, under the same received mark that NetworkLogFilter puts
 * on its trace lines; beyond that log line it reacts to nothing, a reply that cannot be read
 * included.
 */
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Complaints;

namespace Tessmoor.Game.Net.Listeners;

/// <summary>Logs what the server could not serve.</summary>
public sealed class ReturnErrorListener(IGameServerClient client)
    : ASfMessageListener<ReturnErrorMessage>(client, ComplaintCommands.Error)
{
    protected override void On(ReturnErrorMessage error) =>
        Log.Error(
            $"{NetworkLogFilter.ReceivedMark}<color=#ff0000>`{error.RequestId}`</color> {Command} : ({error.Description})"
        );

    protected override void OnUnreadable() =>
        Log.Error($"[{nameof(ReturnErrorListener)}] can't parse response");
}
