/*
 * Checks which commands BuildNotifyer sends to the room as the player enters building, lifts a
 * construction and leaves. The notifier and a fake move mode listen to the same signal bus, and
 * the fake also hears the server's answer to a move. Signals are fired in a fixed sequence, and
 * TakeSent then reads and empties what the server received. The sequence runs with the fake
 * subscribed before or after the notifier, and with a fake that keeps its copy, because the
 * commands must be the same in all three cases.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Tests.Net.Vovu;

public sealed class BuildNotifyerTests : NetTest
{
    public enum MoveMode
    {
        /// <summary>Hears each signal before the glue does, and forgets a copy once it is put back.</summary>
        HearsFirst,

        /// <summary>Hears each signal after the glue.</summary>
        HearsLast,

        /// <summary>Puts a copy back but never forgets it.</summary>
        NeverForgets,
    }

    readonly FakeMoveMode _moveMode = new();

    /// <summary>
    /// Connects and declares the signals before either the notifier or the fake subscribes to them.
    /// </summary>
    public BuildNotifyerTests()
    {
        Connect();
        Project.Declare<SignalCraftBuilding>();
        Project.Declare<SignalInit>();
        Project.Declare<SignalChoose>();
        Project.Declare<SignalReset>();
    }

    [Theory]
    [InlineData(MoveMode.HearsFirst)]
    [InlineData(MoveMode.HearsLast)]
    [InlineData(MoveMode.NeverForgets)]
    public void An_unfinished_move_is_cancelled_once_before_the_mode_ends_and_an_accepted_one_never(
        MoveMode mode
    )
    {
        _moveMode.Forgets = mode is not MoveMode.NeverForgets;
        // Subscribing first means that on a choice the copy is there before the notifier hears of
        // it, but on a reset it is already gone. Subscribing last turns both around, so the
        // notifier cannot rely on reading the copy at just one of these moments.
        if (mode is MoveMode.HearsFirst)
            _moveMode.Listen(Project.Signals, Client);
        var glue = StartGlue();
        if (mode is not MoveMode.HearsFirst)
            _moveMode.Listen(Project.Signals, Client);

        // This reset comes before building has started and still sends the stop and the Base
        // animation.
        Project.Signals.Fire(new SignalReset("CraftingMainController"));
        Project.Signals.Fire<SignalInit>();
        _moveMode.Next = "u-1";
        Project.Signals.Fire<SignalChoose>();
        // Leaves with u-1 still lifted, so the cancel goes out ahead of the stop. The reset after
        // it sends stop and Base again but no second cancel, even if the fake still holds u-1.
        Project.Signals.Fire(new SignalReset("BuildingController"));
        Project.Signals.Fire(new SignalReset("CraftingMainController"));
        Host.Step();
        Assert.Equal(
            [
                "SendBuildingModeStop",
                "SendPlayerAnimationChange Base",
                "SendPlayerAnimationChange Building",
                "SendBuildingModeStart",
                "SendBuildCancel u-1",
                "SendBuildingModeStop",
                "SendPlayerAnimationChange Base",
                "SendBuildingModeStop",
                "SendPlayerAnimationChange Base",
            ],
            TakeSent()
        );

        // The server takes the move; the move mode then puts the construction down and leaves.
        Project.Signals.Fire<SignalInit>();
        _moveMode.Next = "u-2";
        Project.Signals.Fire<SignalChoose>();
        // The refusal changes nothing, and u-2 stays lifted. The acceptance makes the fake fire
        // the reset itself, so stop and Base follow without a cancel.
        Push(VovuCommands.Move.Reply, """{"Uid":"u-2","Result":"false"}""");
        Push(VovuCommands.Move.Reply, """{"Uid":"u-2","Result":"true"}""");
        Host.Step();
        Assert.Equal(
            [
                "SendPlayerAnimationChange Building",
                "SendBuildingModeStart",
                "SendBuildingModeStop",
                "SendPlayerAnimationChange Base",
            ],
            TakeSent()
        );

        Project.Signals.Fire(new SignalCraftBuilding(new(), null, null, false));
        // After the level is unloaded, the reset that follows sends nothing: only the two commands
        // of the start are left.
        Project.Signals.Fire<SignalUnloadLevel>();
        Project.Signals.Fire(new SignalReset("CraftingMainController"));
        Host.Step();
        Assert.Equal(["SendPlayerAnimationChange Building", "SendBuildingModeStart"], TakeSent());
        // The variable is not used otherwise, so this keeps the notifier from being collected
        // while the signals are still being fired.
        GC.KeepAlive(glue);
    }

    /// <summary>
    /// Constructing it is enough, as no separate start call follows. The moment of this call
    /// therefore decides its place among the subscribers.
    /// </summary>
    BuildNotifyer StartGlue() =>
        new(
            Client,
            _moveMode,
            Project.Signals,
            new MultiplayerAnimationNotifier(Client, new Spy<IServerTimeService>().Object)
        );

    /// <summary>
    /// Turns each request into one line: with the animation's name if it has a State, else with its
    /// Uid if it has one, else the command alone. It clears the list, so the next check sees only
    /// later requests.
    /// </summary>
    List<string> TakeSent()
    {
        var sent = Server
            .Requests.Select(request =>
                request.Payload.Find("State") is { } state
                    ? $"{request.Command} {(StateAnimation)state.AsInt}"
                : request.Payload.FindText("Uid") is { } uid ? $"{request.Command} {uid}"
                : request.Command
            )
            .ToList();
        Server.Requests.Clear();
        return sent;
    }

    /// <summary>Lifts a construction on a choice, puts it back on leaving, and leaves once a move is accepted.</summary>
    sealed class FakeMoveMode : INewBuildReplacer
    {
        /// <summary>
        /// The lifted construction that GetSaveBuilding shows to the notifier; null when nothing is
        /// lifted or it has been forgotten.
        /// </summary>
        NewBuildValue? _kept;
        IDisposable? _modified;

        public bool Forgets { get; set; }
        /// <summary>
        /// Becomes the Unique of the next lifted construction, so it has to be set before
        /// SignalChoose is fired.
        /// </summary>
        public string Next { get; set; } = "";

        public NewBuildValue? GetSaveBuilding() => _kept;

        // The rest of the move mode plays no part in what the room is told.
        public bool IsSelected() => false;

        public string? Refusal => null;

        public SceneObject? Selected() => null;

        public NewBuildValue? GetSelected() => null;

        public void Start() { }

        public void Stop() { }

        public void StartMove() { }

        public void StopMove(NewBuildValue? place = null) { }

        public void Tick() { }

        public void Listen(SignalBus signals, IGameServerClient client)
        {
            signals.Subscribe<SignalInit>(() => _kept = null);
            signals.Subscribe<SignalChoose>(() =>
            {
                _kept = new() { Uid = "Wall", Unique = Next };
                // As a request does, it hears its answer only from the time it asks.
                _modified = client.Listen(
                    VovuCommands.Move.Reply,
                    reply =>
                    {
                        // Only the exact text true counts as accepted; otherwise the copy and the
                        // subscription stay as they are.
                        if (reply.Result != "true")
                            return;
                        // Cleared before the reset is fired, so the notifier finds no unfinished
                        // move when it hears the reset.
                        _kept = null;
                        signals.Fire(new SignalReset("BuildingController"));
                    }
                );
            });
            signals.Subscribe<SignalReset>(() =>
            {
                // Ends listening for the answer, so a later choice does not leave two handlers on
                // the same reply. It is null when a reset comes before any choice.
                _modified?.Dispose();
                if (Forgets)
                    _kept = null;
            });
        }
    }
}
