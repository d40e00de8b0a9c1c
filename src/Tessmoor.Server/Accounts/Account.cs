using Tessmoor.Server.Mail;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Skins;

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

    /// <summary>The start offers' rows that were taken, as "group/index": each is granted once an account.</summary>
    public List<string> TakenOffers = [];

    /// <summary>
    /// Ids are given one after another, so none comes near this; a stored one beyond it would leave no room for the
    /// next.
    /// </summary>
    public const int MaxId = 1 << 30;

    public static bool IsId(long id) => id is >= 1 and <= MaxId;

    /// <summary>Without its id an account is nobody's. Of the rest, what fails costs itself alone, a letter or a skin.</summary>
    public override void Check(RecordCheck check)
    {
        if (!IsId(Id))
            throw RecordCheck.Unusable($"an account has an id from 1 to {MaxId}, not {Id}");
        if (Nicknames.AsStored(Nickname) is var nickname && nickname != Nickname)
        {
            check.Note(
                $"{nameof(Nickname)} of {Nickname.Length} letters is no nickname that a player could have"
            );
            Nickname = nickname;
        }
        Dublons = check.InRange(nameof(Dublons), Dublons, 0, int.MaxValue, 0);
        BestVovuLevel = check.InRange(nameof(BestVovuLevel), BestVovuLevel, 0, int.MaxValue, 0);
        RoomVideos = check.InRange(nameof(RoomVideos), RoomVideos, 0, RecordLimits.Videos, 0);
        LastLetter = check.InRange(nameof(LastLetter), LastLetter, 0, Mailbox.Size, 0);
        var skins = GameContent.Shipped.Get<SkinTable>();
        check.Keep(nameof(Skins), Skins, skin => skins.Find(skin) is null ? $"'{skin}' is no skin" : null);
        var numbers = new HashSet<int>();
        check.Keep(
            nameof(Mail),
            Mail,
            letter =>
                letter is null ? "is no letter"
                : letter.Index < 1 || letter.Index > Mailbox.Size || !numbers.Add(letter.Index)
                    ? $"is numbered {letter.Index}, which is no free number"
                : letter.Goods.IsEmpty ? "holds nothing"
                : letter.Goods.FaultAsStored()
        );
        check.Keep(nameof(TakenOffers), TakenOffers, row => row is null ? "is no row" : null);
    }
}
