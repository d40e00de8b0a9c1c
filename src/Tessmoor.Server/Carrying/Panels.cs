using static Tessmoor.Shared.Protocol.Inventory.CarryingCommands;

namespace Tessmoor.Server.Carrying;

/// <summary>
/// Something that one player at a time opens beside the backpack: a body, a chest, a station. If it is a
/// <see cref="Container"/>, its cells are pushed, rearranged and eaten from together with the player's own.
/// </summary>
interface IPanel;

/// <summary>A panel whose cells travel by a command of their own rather than as an inventory refresh.</summary>
interface IShownPanel : IPanel
{
    /// <param name="uid">As the client opened it.</param>
    void Show(Player player, string uid);
}

/// <summary>A feature that has panels.</summary>
interface IPanelSource
{
    /// <summary>Always the same object for the same panel.</summary>
    IPanel? Find(GameRoom room, string uid);

    /// <summary>One of its panels, or another feature's, has been closed or was changed just after its closing.</summary>
    void OnClosed(GameRoom room, IPanel panel) { }
}

/// <param name="Uid">As the client sent it.</param>
/// <param name="IsOpen">False after the close, for the last moves may follow it.</param>
sealed record Opening(IPanel Panel, string Uid, bool IsOpen);

/// <summary>Who has which panel open.</summary>
sealed class Panels : IRoomRules
{
    public List<IPanelSource> Sources { get; } = [];

    /// <summary>The panel that the player opened last, unless somebody else has opened it since.</summary>
    public static Opening? Of(Player player) => OpeningsIn(player.Room).GetValueOrDefault(player);

    public static Player? UserOf(GameRoom room, IPanel panel) =>
        OpeningsIn(room).FirstOrDefault(entry => entry.Value.Panel == panel && entry.Value.IsOpen).Key;

    /// <summary>Takes a panel from whoever has or had it. To be called before its record is deleted.</summary>
    public static void Revoke(GameRoom room, IPanel panel)
    {
        var openings = OpeningsIn(room);
        foreach (var (player, opening) in openings)
        {
            if (opening.Panel == panel)
                openings.Remove(player);
        }
    }

    public void Register(CommandTable commands)
    {
        commands.Request(Place.Aboard, OpenPanel, OnOpen, Refusal);
        commands.Request(Place.Aboard, ClosePanel, OnClose, Refusal);

        static BoolResultEntity Refusal(Player player, UidEntity request, Refused refused) => new();
    }

    /// <summary>Also frees what the player had open before, since a close can be missing.</summary>
    /// <exception cref="Refused">There is no such panel, or another player has it.</exception>
    public IPanel Open(Player player, string uid)
    {
        var room = player.Room;
        var panel =
            Sources.Select(source => source.Find(room, uid)).FirstOrDefault(found => found is not null)
            ?? throw new Refused(ResultType.NoAct, "No such panel");
        if (UserOf(room, panel) is { } user && user != player)
            throw new Refused(ResultType.NoAct, "In use");

        Revoke(room, panel);
        OnGone(room, player);
        OpeningsIn(room)[player] = new(panel, uid, IsOpen: true);
        return panel;
    }

    public void OnGone(GameRoom room, Player player)
    {
        if (OpeningsIn(room).Remove(player, out var opening))
            ReportClosed(room, opening.Panel);
    }

    public void ReportClosed(GameRoom room, IPanel panel) =>
        Sources.ForEach(source => source.OnClosed(room, panel));

    static Dictionary<Player, Opening> OpeningsIn(GameRoom room) => room.State<Dictionary<Player, Opening>>();

    void OnOpen(Player player, UidEntity request)
    {
        var panel = Open(player, request.Uid);
        player.Reply(OpenPanel, new BoolResultEntity { Result = true });
        if (panel is Container)
            player.PushInventory();
    }

    void OnClose(Player player, UidEntity request)
    {
        if (Of(player) is not { } opening || opening.Uid != request.Uid)
            throw new Refused(ResultType.NoAct, "Not open");

        OpeningsIn(player.Room)[player] = opening with { IsOpen = false };
        ReportClosed(player.Room, opening.Panel);
        player.Reply(ClosePanel, new BoolResultEntity { Result = true });
    }
}
