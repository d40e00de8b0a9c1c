using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Listeners;

/// <summary>A listener made by hand: it hears its command from its construction until it is disposed.</summary>
public sealed class SimpleListener : ASfExtensionListener
{
    public SimpleListener(IGameServerClient client, ECommandType command)
        : base(client)
    {
        Command = command;
        Initialize();
    }

    public event Action<KeyValueObject>? OnResponse;

    public override ECommandType Command { get; }

    public override void OnExtensionResponse(KeyValueObject payload) => OnResponse?.Invoke(payload);
}
