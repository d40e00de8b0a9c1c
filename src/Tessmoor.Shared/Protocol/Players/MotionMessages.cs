/*
 * Carries movement and body states. NetworkTransformIdData and IdState inherit the fields of the
 * message without an id and add one, so a field added to either base appears in both forms.
 */
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.Players;

public class NetworkTransformData : NetMessage
{
    /// <summary>
    /// Null until set, unlike the other transforms here, so a reader must check it.
    /// </summary>
    public TransformData? Transform;

    public NetworkTransformData() { }

    public NetworkTransformData(TransformData transform) => Transform = transform;
}

public sealed class NetworkTransformIdData : NetworkTransformData
{
    public int Id;

    public NetworkTransformIdData() { }

    public NetworkTransformIdData(TransformData transform, int id)
        : base(transform) => Id = id;
}

public sealed class IdTransform : NetMessage
{
    public int Id;
    public TransformFull Transform = new();
}

public sealed class IdBTransform : NetMessage
{
    public string IdB = "";
    public TransformFull Transform = new();
}

public class StateEntity : NetMessage
{
    public byte State;

    /// <summary>Server ticks when sent, but 0 in a trigger.</summary>
    public long Time;
}

public sealed class IdState : StateEntity
{
    public int Id;
}

/// <summary>
/// Does not derive from StateEntity because State is text here: Jump arrives as "2", not as the
/// byte 2.
/// </summary>
public sealed class TriggerAnimationState : NetMessage
{
    public int Id;

    /// <summary>The trigger's number, as text.</summary>
    public string State = "";
}
