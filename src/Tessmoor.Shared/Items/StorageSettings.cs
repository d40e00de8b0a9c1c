using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Items;

/// <summary>What a storage is made from.</summary>
public sealed class StorageSettings(string uid, int size) : ICloneable<StorageSettings>
{
    public string Uid = uid;
    public int Size = size;
    public bool Resizable;

    /// <summary>The cells from this index on start blocked; with 0 none does.</summary>
    public int UnblockedCells;

    public StorageSettings()
        : this("", 0) { }

    public StorageSettings Clone() => (StorageSettings)MemberwiseClone();

    public override string ToString() => FieldJson.ToJson(this);
}
