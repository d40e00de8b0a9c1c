using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>A phrase of the quick chat.</summary>
public sealed class NetworkCommandMessage : NetMessage
{
    /// <summary>The server writes it, whatever the sender put here.</summary>
    public string SenderNickname = "";

    /// <summary>A phrase key, or a prefix and a key.</summary>
    public string[] NestedMessagesIds = [];

    /// <summary>Where a marker goes; an X of 0 means none.</summary>
    public TransformBuild Transform = new();
}
