using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.World;

public sealed class FloatingResCreateEntity : NetMessage
{
    /// <summary>A number, as text.</summary>
    public string Uid = "";

    /// <summary>An id of the spawn table.</summary>
    public string Name = "";

    /// <summary>Server ticks.</summary>
    public long CreatedWhen;
    public SimpleTransform Transform = new();

    /// <summary>Seconds since it appeared.</summary>
    public float AgeAt(long serverTicks) => (float)(serverTicks - CreatedWhen) / TimeSpan.TicksPerSecond;
}

public sealed class FloatingResInitEntity
{
    public List<FloatingResCreateEntity> List = [];
}

public sealed class FloatingResCropEntity : NetMessage
{
    public List<NetworkItem> List = [];
}
