using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>A tool message names its tool by one of these or by the uid of the item in hand.</summary>
public enum ToolType
{
    HookCatch,
    HookBone,
    Hook,
    Bow,
    Axe,
    Pickup,
    Rifle,
    Pistol,
    SignalPistol,
    Hammer,
}

public class NameTime : TimeEntity
{
    public string Name = "";
}

public sealed class IdNameTime : NameTime
{
    public int Id;
}

public class PositionRotationTime : TimeEntity
{
    public SimpleTransform Position = new();
    public Rotation Rotation = new();
}

public class NamePositionRotationTime : PositionRotationTime
{
    public string Name = "";
}

public sealed class IdNamePositionRotationTime : NamePositionRotationTime
{
    public int Id;
}

public sealed class ActiveSlotMessage : NetMessage
{
    /// <summary>The belt cell whose item is in hand.</summary>
    public int Main;
}
