using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Vovu;

/// <summary>One placed piece of a vovu. Its key is its uid on the wire.</summary>
sealed class Construction : Record
{
    public string Kind = "";
    public string Skin = "";
    public TransformBuild Place = new();

    /// <summary>
    /// A piece of a kind that the content does not know cannot stand, nor one that stands at no place: put anywhere
    /// else, it would stand where nobody built it, perhaps inside another.
    /// </summary>
    public override void Check(RecordCheck check)
    {
        var content = GameContent.Shipped;
        if (
            content.Get<ConstructionTable>().Find(Kind) is null
            && content.Get<StationsData>().Find(Kind) is null
        )
            throw RecordCheck.Unusable($"no piece is of the kind '{Kind}'");
        if (check.IsUnread(nameof(Place)) || !RecordCheck.IsPlace(Place))
            throw RecordCheck.Unusable("the piece stands at no place in the world");
    }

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
