using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Protocol;

/// <summary>
/// The base of most payloads, and the payload of a command that carries nothing. A message's public fields are its
/// keys on the wire, spelling and case included: renaming one breaks every peer.
/// </summary>
public class NetMessage
{
    public KeyValueObject Serialize() => MessageCodec.Write(this);

    /// <summary>Fields that the object lacks keep their values.</summary>
    public void Deserialize(KeyValueObject payload) => PayloadFields.Read(payload, this);

    public override string ToString() => FieldJson.ToJson(this);
}
