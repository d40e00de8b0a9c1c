namespace Tessmoor.Shared.Protocol.Spatial;

/// <summary>A place and a view direction.</summary>
public sealed class PositionRotationMessage : NetMessage
{
    public PositionData Position = new();
    public Rotation Rotation = new();
}
