using Tessmoor.Server.Mail;

namespace Tessmoor.Server.Accounts;

/// <summary>What a player keeps across rooms. Its key is a hash of the device id, which is itself never stored.</summary>
sealed class Account : Record
{
    public int Id;
    public string Nickname = "";
    public int Dublons;

    /// <summary>The names of the skins that were bought or claimed.</summary>
    public List<string> Skins = [];

    /// <summary>The highest level a vovu has had with this player aboard; some skins come with it.</summary>
    public int BestVovuLevel;

    /// <summary>Uids of the rooms last played in, the latest first.</summary>
    public List<string> RecentRooms = [];

    /// <summary>Videos watched towards replacing the own room.</summary>
    public int RoomVideos;

    /// <summary>What waits for the player to take it, in the order it came.</summary>
    public List<Letter> Mail = [];

    /// <summary>The index that the last letter was given; the next goes to the free one after it.</summary>
    public int LastLetter;
}
