using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Containers;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Bodies;

/// <summary>What a dead player left behind. Its key is its id on the wire.</summary>
sealed class Body() : Container(Size), IPanel
{
    /// <summary>A client's window has exactly this many cells.</summary>
    public const int Size = 20;

    public TransformFull Place = new();
    public int SkinId;

    public override void Check(RecordCheck check)
    {
        if (Cells.Length != Size)
            throw RecordCheck.Unusable($"a body has {Size} cells, not {Cells.Length}");
        base.Check(check);
        Place = check.Place(nameof(Place), Place);
        SkinId = check.InRange(nameof(SkinId), SkinId, 0, ushort.MaxValue, 0);
    }

    public ContainerData Describe() =>
        new()
        {
            Id = Key,
            Transform = Place,
            MessageType = "Body",
            SkinId = SkinId,
        };
}
