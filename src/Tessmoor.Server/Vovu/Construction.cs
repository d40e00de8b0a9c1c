using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Vovu;

/// <summary>One placed piece of a vovu. Its key is its uid on the wire.</summary>
sealed class Construction : Record
{
    public string Kind = "";
    public string Skin = "";
    public TransformBuild Place = new();

    public BuildingData ToWire() =>
        new()
        {
            Uid = Key,
            Name = Kind,
            Skin = Skin,
            Transform = Place,
        };

    public UidNameTransformSkin ToCreation() =>
        new()
        {
            Uid = Key,
            Name = Kind,
            Skin = Skin,
            Transform = Place,
        };
}
