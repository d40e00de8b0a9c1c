using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Mail;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations.Catchers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Ui.Shop.Mail;

/// <summary>One stack that waits in the mail.</summary>
/// <param name="Index">The server's; 0 for one made on the device, which the server does not know.</param>
/// <param name="TimeReceived">Local ticks when this object was made, for a letter of the server when the list came.</param>
/// <remarks>Fields, since the data store writes an object's fields.</remarks>
public sealed record MailMessage(int Index, string Item, int Quantity, long TimeReceived)
{
    public int Index = Index;
    public string Item = Item;
    public int Quantity = Quantity;
    public long TimeReceived = TimeReceived;
}

/// <summary>Stored as {"Messages":[{"Index":…,"Item":…,"Quantity":…,"TimeReceived":…}, …]}.</summary>
public sealed class MailMessages
{
    public List<MailMessage> Messages = [];
}

/// <summary>
/// The mail as the server last listed it, with what the device has put in since. The list is written to the store after
/// each change and never read back: it always comes from the server.
/// </summary>
public sealed class MailManager(
    IDataService store,
    ItemSettingsDatabase items,
    SignalBus signals,
    IMailService mail,
    ITimeProvider time
) : IMailbox, IDisposable
{
    public const string SAVE_KEY = "mail.messages.data";

    readonly SerialDisposable _load = new();
    readonly SerialDisposable _take = new();
    MailMessages? _data;

    /// <summary>A take waits for its answer; another is ignored until it comes.</summary>
    public bool IsTaking { get; private set; }

    /// <summary>Grows with every list that arrives, so that a window can tell that it must draw again.</summary>
    public int Loads { get; private set; }

    public void Dispose()
    {
        _load.Dispose();
        _take.Dispose();
    }

    /// <summary>Asks for the list, which replaces this one when it comes. A failure keeps this one.</summary>
    public void Load() =>
        _load.Disposable = mail.Letters()
            .Subscribe(
                reply =>
                {
                    AnalyticsEvents.SuccessLoadMail();
                    _data = new()
                    {
                        Messages =
                        [
                            .. reply.List.Select(letter => new MailMessage(
                                letter.Index,
                                letter.ItemName,
                                letter.Quantity,
                                time.GetTicks()
                            )),
                        ],
                    };
                    Loads++;
                },
                error => AnalyticsEvents.ErrorLoadMail(error.Message)
            );

    public IReadOnlyList<MailMessage> GetMessages() => _data?.Messages ?? [];

    public int CountMessages() => _data?.Messages.Count ?? 0;

    /// <summary>Starts a list of its own when none has come yet; the next load replaces it.</summary>
    public void PutMessage(string item, int quantity)
    {
        _data ??= new();
        _data.Messages.AddRange(GetStackMessages(new(0, item, quantity, time.GetTicks())));
        Save();
    }

    /// <summary>The message in stacks that a cell holds, the rest last; itself when it fits one.</summary>
    public IReadOnlyList<MailMessage> GetStackMessages(MailMessage message)
    {
        var stack = items.Get(message.Item, logError: true)?.StackSize ?? 0;
        if (message.Quantity <= stack || stack < 1)
            return [message];
        var now = time.GetTicks();
        List<MailMessage> stacks =
        [
            .. Enumerable.Repeat(new MailMessage(0, message.Item, stack, now), message.Quantity / stack),
        ];
        if (message.Quantity % stack is > 0 and var rest)
            stacks.Add(new MailMessage(0, message.Item, rest, now));
        return stacks;
    }

    /// <summary>Asks the server to move the letter into the backpack, which it then pushes; the mail adds nothing itself.</summary>
    /// <returns>False, and nothing is asked, while another take waits for its answer.</returns>
    public bool TakeMail(int index, Action onTaken)
    {
        if (IsTaking)
            return false;

        IsTaking = true;
        _take.Disposable = mail.Take(index)
            .Finally(() => IsTaking = false)
            .Subscribe(
                reply =>
                {
                    if (reply.GetResult() is not ResultType.Ok)
                    {
                        AnalyticsEvents.ErrorTakeMail(reply.Result);
                        return;
                    }
                    onTaken();
                    RemoveMessage(index);
                },
                error => AnalyticsEvents.ErrorTakeMail(error.Message)
            );
        return true;
    }

    public void RemoveMessage(int index)
    {
        _data?.Messages.RemoveAll(message => message.Index == index);
        Save();
    }

    /// <param name="positions">In the list; the highest goes first, so that the others stay where they were.</param>
    public void RemoveMessages(IEnumerable<int> positions)
    {
        foreach (var position in positions.Distinct().OrderDescending())
            _data?.Messages.RemoveAt(position);
        Save();
        signals.Fire(new SignalStatisticsAdd("Mail.Take", 1));
    }

    /// <summary>A lootbox's uid up to its first full stop.</summary>
    public static string GetLootboxHeader(string uid) => uid.Split('.')[0];

    public int GetLootboxCount(string uid) =>
        GetMessages().FirstOrDefault(message => message.Item == GetLootboxHeader(uid))?.Quantity ?? 0;

    /// <summary>One box fewer in the mail; nothing when none is there.</summary>
    public void RemoveLootBox(string uid)
    {
        if (
            _data?.Messages.FindIndex(message => message.Item == GetLootboxHeader(uid))
            is not (>= 0 and var at)
        )
            return;
        var message = _data.Messages[at];
        if (message.Quantity <= 1)
            _data.Messages.RemoveAt(at);
        else
            _data.Messages[at] = message with { Quantity = message.Quantity - 1 };
        Save();
        signals.Fire(new SignalStatisticsAdd("Mail.Take", 1));
    }

    void Save()
    {
        if (_data is not null)
            store.SetObject(SAVE_KEY, _data);
    }
}
