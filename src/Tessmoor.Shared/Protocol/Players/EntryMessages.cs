/*
 * Carries skins, ids and places as a player enters or leaves. The reply about those already aboard
 * wraps a list of the same PlayerPlaceEntity that is pushed singly, so a change to that type
 * alters both.
 */
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.Players;

public class SkinMessage : NetMessage
{
    public int SkinId;
}

public sealed class SkinModeMessage : SkinMessage
{
    public const string CREATIVE_MODE = "motion";

    /// <summary>
    /// Starts as "motion", so a sender must set it for any other mode.
    /// </summary>
    public string Mode = CREATIVE_MODE;
}

public sealed class PlayerPlaceEntity : NetMessage
{
    public int Id;
    public string Name = "";
    public NetworkVector Transform = new();
    public int SkinId;
}

public sealed class PlayerPlacesEntity : NetMessage
{
    public List<PlayerPlaceEntity> List = [];
}

public sealed class TransformId : NetMessage
{
    public int Id;
    public Vector3Net Transform = new();

    /// <summary>
    /// Leaves Id at 0 and Transform a fresh object, not null.
    /// </summary>
    public TransformId() { }

    public TransformId(int id, Vector3Net transform) => (Id, Transform) = (id, transform);
}

public sealed class IdEntity : NetMessage
{
    public int Id;
}

public sealed class IntIdMessage : NetMessage
{
    public int Id;
}

/// <summary>Asks about another player.</summary>
public sealed class PlayerIdEntity : NetMessage
{
    public int Id;
}
