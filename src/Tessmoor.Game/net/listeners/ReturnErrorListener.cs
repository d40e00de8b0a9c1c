/*
 * Writes the server's error replies to the log with the request's id and description, or the raw
 * payload as JSON when the message cannot be read.
 */
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Listeners;

/// <summary>Logs what the server could not serve.</summary>
public sealed class ReturnErrorListener(IGameServerClient client) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.ReturnError;

    public override void OnExtensionResponse(KeyValueObject payload) =>
        Log.Error(
            payload.GetData<ReturnErrorMessage>() is { } error
                ? $"> <color=#ff0000>`{error.RequestId}`</color> {Command} : ({error.Description})"
                : $"[{nameof(ReturnErrorListener)}] can't parse response = `{payload.ToJson()}`"
        );
}
