/*
 * Reports what a player wears, holds and has reached, and how they fare. NameValue is no message
 * itself; it travels as an element of CharacteristicList, whose one Timestamp covers the whole
 * array. LevelValue adds a percentage to the plain level message.
 */
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Shared.Protocol.Players;

public sealed class NetworkDressEntity : NetMessage
{
    public int Id;
    public List<NetworkCell> List = [];
}

public sealed class NetworkWeaponEntity : NetMessage
{
    public string Weapon = "";
    public int Id;
}

public sealed class TimeReason : NetMessage
{
    /// <summary>Minutes lived.</summary>
    public int Time;
    public string Reason = "";
}

public class LevelEntity : NetMessage
{
    public int Level;
}

public sealed class LevelValue : LevelEntity
{
    public int Percent;
}

public sealed class NameValue
{
    public string Name = "";
    public string State = "";
    public string Source = "";
    public int Value;
    public int Min;
    public int Max;
}

public sealed class CharacteristicList : NetMessage
{
    /// <summary>Server ticks.</summary>
    public long Timestamp;
    public NameValue[] List = [];
}

public sealed class Uid2Start : NetMessage
{
    public string Uid1 = "";
    public string Uid2 = "";
    public bool IsStart;

    public Uid2Start() { }

    /// <summary>
    /// Both uids are strings, so swapped arguments still compile; the first one lands in Uid1.
    /// </summary>
    public Uid2Start(string uid1, string uid2, bool isStart) => (Uid1, Uid2, IsStart) = (uid1, uid2, isStart);
}
