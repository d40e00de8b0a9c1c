/*
 * Pushes server messages as JSON through the connected client and checks the effect on fakes and
 * spies, on the signals fired and on the commands sent back. Each test creates the listeners or
 * resolvers it needs and disposes them at its end. Listeners hear messages once Initialize has
 * run, whereas the resolvers for moves and deletions are armed by StartResolve and report through
 * its callback. Unreadable messages and unknown constructions are expected to be logged, and the
 * tests collect those errors with Host.TakeErrors.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net.Vovu;

/// <summary>What the server tells the client about the vovu, and what the client answers, through the real wire.</summary>
public sealed class BuildListenerTests : NetTest
{
    readonly Spy<INewBuild> _newBuild = new();
    /// <summary>
    /// Shared with the code under test; a place counts as buildable only if a test has put it into
    /// Free.
    /// </summary>
    readonly FakePlaceRules _rules = new();

    public BuildListenerTests() => Connect();

    /// <summary>
    /// Runs once for moves and once for placing, since one listener class serves both and differs
    /// only in the pair of commands it is given.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_place_is_answered_by_the_local_rules_with_the_question_s_uid_and_kind(bool isMove)
    {
        var (question, reply) = isMove
            ? (VovuCommands.CheckMove, VovuCommands.MoveChecked)
            : (VovuCommands.CheckPlace, VovuCommands.PlaceChecked);
        var answer = reply.Name;
        using var listener = new NotifyBuildValidateListener(
            Client,
            NewConstructions.Shipped,
            _rules,
            question,
            reply
        );
        listener.Initialize();
        _rules.Free.Add(new(3, 0, 1.5f));

        // Three cases: a stands on the free place, b does not, and c stands on the free place with
        // a name that is not among the shipped constructions.
        Push(question, """{"Uid":"a","Name":"ThatchFoundation","Transform":{"X":3,"Y":0,"Z":1.5,"Ry":90}}""");
        Push(question, """{"Uid":"b","Name":"ThatchFoundation","Transform":{"X":6,"Y":0,"Z":0,"Ry":0}}""");
        Push(question, """{"Uid":"c","Name":"Moonstone","Transform":{"X":3,"Y":0,"Z":1.5,"Ry":0}}""");
        Host.Step();

        // Only two calls, because the unknown Moonstone is turned down before the rules are asked.
        // It still gets an answer, so the server is not left waiting.
        Assert.Equal(
            ["CheckPlace(<3, 0, 1.5>, 90, ThatchFoundation)", "CheckPlace(<6, 0, 0>, 0, ThatchFoundation)"],
            _rules.Calls
        );
        Assert.Equal([answer, answer, answer], Server.Commands);
        Assert.Equal(
            ["a ThatchFoundation true", "b ThatchFoundation false", "c Moonstone false"],
            Server.Requests.Select(sent =>
                $"{sent.Payload.GetText("Uid")} {sent.Payload.GetText("Name")} {sent.Payload.GetText("Result")}"
            )
        );
        Assert.Equal(["Добавьте новую конструкцию в NewConstructions Moonstone"], Host.TakeErrors());
    }

    [Fact]
    public void The_answers_to_a_move_reach_the_move_mode()
    {
        var confirmed = Record<SignalChooseConfirmed>();
        Project.Declare<SignalServerNotResponse>();
        using var selected = new ReturnBuildSelectListener(Client, Project.Signals);
        selected.Initialize();
        using var modify = new BuildModifyResolver(Client, Project.Signals);
        List<string> modified = [];
        // The four numbers of the transform are X, Y, Z and the turn around Y, as the request
        // checked below shows.
        var move = new UidNameTransformSkin
        {
            Uid = "u-3",
            Name = "Wall",
            Transform = new(1.5f, 2, 0, 90),
            Skin = "Red",
        };

        // The result is text and its case does not matter: True gives true, false gives false. The
        // third message holds an array where text belongs, so it fires no signal and is logged.
        Push(ReturnBuildSelect, """{"Uid":"u-1","Result":"True"}""");
        Push(ReturnBuildSelect, """{"Uid":"u-2","Result":"false"}""");
        Push(ReturnBuildSelect, """{"Uid":"u-2","Result":[]}""");
        modify.StartResolve(
            move,
            (reply, isRead) => modified.Add($"{reply?.Uid} {reply?.GetResult()} {isRead}"),
            false
        );
        // A refusal is still a reply that was read, so the callback gets the result False together
        // with isRead True.
        Push(ReturnBuildModify, """{"Uid":"u-3","Result":"false"}""");
        modify.StartResolve(
            move,
            (reply, isRead) => modified.Add($"{reply?.Uid} {reply?.GetResult()} {isRead}"),
            false
        );
        // An array as the uid cannot be read. The callback still runs, with a reply that has no
        // uid, a result of False and isRead False, so the move mode is not left waiting.
        Push(ReturnBuildModify, """{"Uid":[7]}""");

        Assert.Equal([new("u-1", true), new SignalChooseConfirmed("u-2", false)], confirmed);
        Assert.Equal(["u-3 False True", " False False"], modified);
        // Both moves send the same request, and Distinct folds them into one line.
        var sent = Server.Requests.Select(request => $"{request.Command} {request.Payload}").Distinct();
        Assert.Equal(
            [
                """SendBuildModify {"Uid":"u-3","Name":"Wall","Transform":{"X":1.5,"Y":2.0,"Z":0.0,"Ry":90.0},"Skin":"Red"}""",
            ],
            sent
        );
        // One error is for the unreadable selection, the other for the unreadable move.
        Assert.Equal(2, Host.TakeErrors().Length);
    }

    [Fact]
    public void A_deletion_waits_for_its_own_construction_and_its_callback_may_start_the_next()
    {
        Project.Declare<SignalServerNotResponse>();
        using var delete = new DeleteBuildingResolverMultiplayer(Client, Project.Signals);
        List<string> got = [];
        var floor = new NewBuildValue
        {
            Unique = "one",
            Uid = "Floor",
            Angle = new(0, 90, 0),
        };

        // The second deletion starts inside the callback of the first, so the resolver must be
        // free for a new request by the time it calls back.
        delete.StartResolve(
            floor,
            (_, _) =>
                delete.StartResolve(
                    new() { Unique = "two" },
                    (uid, isDone) => got.Add($"{uid} {isDone}"),
                    false
                ),
            false
        );
        // Comes while the resolver waits for one, so it has to be ignored. Otherwise the list
        // would hold an entry with False, or the first callback would run too early.
        Push(ReturnBuildDelete, """{"Uid":"two","Result":"false"}""");
        Push(ReturnBuildDelete, """{"Uid":"one","Result":"true"}""");
        Push(ReturnBuildDelete, """{"Uid":"two","Result":"True"}""");

        var sent = Server.Requests[0].Payload;
        // The request carries the construction's Uid as Name, and the Y part of its angle as the
        // turn.
        Assert.Equal(("Floor", 90), (sent.GetText("Name"), sent.GetObject("Transform").GetDouble("Ry")));
        Assert.Equal(["two True"], got);
    }

    [Fact]
    public void A_construction_moved_by_somebody_else_is_reserved_for_its_new_place()
    {
        using var listener = new NotifyBuildDeleteListener(Client, _newBuild.Object);
        listener.Initialize();

        Push(NotifyBuildDelete, """{"Uid":"u-1"}""");

        Assert.Equal(["ReserveForReplace(u-1)"], _newBuild.Calls);
        // The client only reserves the construction and sends nothing back.
        Assert.Empty(Server.Commands);
    }

    [Fact]
    public void The_room_s_destruction_takes_away_even_what_the_local_rules_would_keep()
    {
        var floor = new SceneObject("Floor");
        var part = floor.Add<DestroyablePart>();
        // The three identifiers have different roles: the server's message is matched against
        // Unique, Destroy is called with InstanceId, and Uid names the kind of construction.
        var placed = new NewBuildValue
        {
            InstanceId = 7,
            Uid = "ThatchFoundation",
            Unique = "u-7",
        };
        _newBuild.Answers["GetAllBuildings"] = new List<NewBuildFullValue>
        {
            new(placed, floor, NewConstructionTypes.Floor),
        };
        // Set to refuse, so the destruction below could not happen if the local rule were obeyed.
        // The recorded calls show that it is not even asked.
        _newBuild.Answers["IsCanDestroy"] = false;
        var vovu = new BuildProxyHelperMultiplayer(
            new NewBuildData(NewConstructions.Shipped, new NewBuildSaver(new Spy<IDataService>().Object)),
            _newBuild.Object,
            NewBuildSettings.Shipped
        );
        using var listener = new NotifyBuildDestroyListener(Client, vovu);
        listener.Initialize();

        // The first uid exists and leads to Destroy(7). The second is looked up, not found and
        // logged, without a call to Destroy.
        Push(NotifyBuildDestroy, """{"Uid":"u-7"}""");
        Push(NotifyBuildDestroy, """{"Uid":"u-8"}""");

        Assert.Equal(["GetAllBuildings()", "Destroy(7)", "GetAllBuildings()"], _newBuild.Calls);
        Assert.Equal(1, part.Destroyed);
        Assert.Equal(["[BuildProxyHelperMultiplayer] Can't find uid=`u-8`"], Host.TakeErrors());
    }

    [Fact]
    public void A_foundation_place_is_sent_when_one_is_found_and_only_logged_when_none_is()
    {
        var finder = new FakeFinder();
        using var listener = new AskPlaceForFoundationListener(Client, finder);
        listener.Initialize();

        // The finder has no place yet, so this question is only logged. The next one comes after
        // Place is set and is answered; the content of its payload does not matter.
        Push(AskPlaceForFoundation);
        finder.Place = new(1.5f, 0, -3);
        Push(AskPlaceForFoundation, """{"whatever":1}""");
        Host.Step();

        Assert.Equal(["ThatchFoundation", "ThatchFoundation"], finder.Asked);
        Assert.Equal(["Can`t get position for foundation"], Host.TakeErrors());
        var sent = Assert.Single(Server.Requests);
        Assert.Equal(nameof(ReplyPlaceForFoundation), sent.Command);
        Assert.Equal(
            """{"Position":{"X":1.5,"Y":0.0,"Z":-3.0},"Rotation":{"Rx":0.0,"Ry":0.0}}""",
            sent.Payload.ToJson()
        );
    }

    [Fact]
    public void The_older_questions_are_answered_confirmed_or_declined_under_the_key_they_were_asked_with()
    {
        Record<BuildNetworkSignals.SignalNeedToConfirm>();
        Record<BuildNetworkSignals.SignalNeedToBuild>();
        // Two stages are joined by the signal bus: these listeners turn messages into signals, and
        // the helper below answers the signals with commands.
        using var confirming = new BuildNeedToConfirmListener(Client, Project.Signals);
        using var building = new BuildNeedToBuildListener(Client, Project.Signals);
        // Builds a floor, fails at anything else, and breaks down at a broken kind.
        var builder = new RecordingBuilder(value =>
            value.Uid == "Broken"
                ? throw new InvalidOperationException("It breaks")
                : value.Uid == "ThatchFoundation"
        );
        using var helper = new NetworkBuilderHelper(
            Client,
            _rules,
            NewConstructions.Shipped,
            builder,
            Project.Signals
        );
        confirming.Initialize();
        building.Initialize();
        helper.Initialize();
        // Used only by the needToConfirm questions. The build at (1, 2, 3) is not on this list and
        // is confirmed all the same.
        _rules.Free.Add(new(3, 2, 0));

        // The confirm questions spell their key Uid and the build questions uid, and the answer
        // must repeat the spelling it was asked with.
        Push(needToConfirm, """{"Uid":"c1","Name":"ThatchFoundation","X":3,"Y":2,"Z":0,"Ry":180}""");
        Push(needToConfirm, """{"Uid":"c2","Name":"ThatchFoundation","X":9,"Y":2,"Z":0,"Ry":0}""");
        Push(needToBuild, """{"uid":"b1","name":"ThatchFoundation","X":1,"Y":2,"Z":3,"ry":90}""");
        // The builder throws here and merely returns false for b3. Both are declined, but only the
        // exception is logged.
        Push(needToBuild, """{"uid":"b2","name":"Broken","X":1,"Y":2,"Z":3,"ry":90}""");
        Push(needToBuild, """{"uid":"b3","name":"Moonstone","X":1,"Y":2,"Z":3,"ry":0}""");
        Host.Step();

        Assert.Equal(
            ["confirmed Uid=c1", "declined Uid=c2", "confirmed uid=b1", "declined uid=b2", "declined uid=b3"],
            Server.Requests.Select(sent => $"{sent.Command} {string.Join(",", sent.Payload.Select(Entry))}")
        );
        Assert.Equal(
            [
                "ThatchFoundation <1, 2, 3> <0, 90, 0>",
                "Broken <1, 2, 3> <0, 90, 0>",
                "Moonstone <1, 2, 3> <0, 0, 0>",
            ],
            builder.Built.Select(value => $"{value.Uid} {value.Position} {value.Angle}")
        );
        Assert.StartsWith("OnNeedToBuild Exception: It breaks >>> ", Assert.Single(Host.TakeErrors()));

        // Prints the key exactly as sent, so a change of case or an extra entry in the answer
        // fails the comparison.
        static string Entry(KeyValuePair<string, KeyValue> entry) => $"{entry.Key}={entry.Value.AsText}";
    }

    /// <summary>
    /// Counts its calls, which lets the test tell one destruction from none or two.
    /// </summary>
    sealed class DestroyablePart : Component, IDestroyable
    {
        public int Destroyed { get; private set; }

        public void OnDestroyed() => Destroyed++;
    }

    sealed class FakePlaceRules : INewBuildPreviewHelper
    {
        public List<Vector3> Free { get; } = [];
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Records the call before answering. The angle and construction do not affect the result:
        /// only a position equal to one in Free is accepted.
        /// </summary>
        public bool CheckPlace(Vector3 position, float angle, NewConstructionsValue construction)
        {
            Calls.Add($"CheckPlace({position}, {angle}, {construction.Uid})");
            return Free.Contains(position);
        }
    }

    sealed class FakeFinder : INewBuildFindConstructionPlace
    {
        public Vector3? Place { get; set; }
        public List<string> Asked { get; } = [];

        public bool GetOptimalPosition(string uid, out Vector3 position)
        {
            Asked.Add(uid);
            // A position is filled in even when none was found, far from those used in the test,
            // so a caller that ignored the return value would show up with 99s in its answer.
            position = Place ?? new(99, 99, 99);
            return Place is not null;
        }
    }
}
