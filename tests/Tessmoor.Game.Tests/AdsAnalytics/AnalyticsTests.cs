/*
 * Checks which analytics events leave the game for a call: their key, their nested parameters and
 * whether they are sent at all. The constructor installs a recorder, builds Analytics with a
 * wrapper that can put a session group around an event, and builds AnalyticsEvents over a mock
 * store. Both instances are discarded because the tests go on through static methods. The store
 * remembers funnel steps and login counts, so earlier calls in a test affect what later ones send.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Login;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Tests.AdsAnalytics;

public class AnalyticsTests : HeadlessTest
{
    readonly RecordedEvents _events = new();
    readonly Spy<IGameModeService> _mode = new();
    /// <summary>
    /// A second launch is the default, so events carry no session group unless a test sets the
    /// count to 1.
    /// </summary>
    readonly Spy<IGameLaunchCountService> _launches = new() { Answers = { ["LaunchCount"] = 2 } };
    readonly ActualAnalyticPrefixService _session;
    readonly MockDataService _data = new();

    public AnalyticsTests()
    {
        _events.Install();
        _session = new ActualAnalyticPrefixService(_mode.Object, _launches.Object);
        _ = new Analytics([
            new HeaderEventAnalyticsAnalyticWrapper(new AnalyticPrefixServices(new PrefixLockVO(), _session)),
        ]);
        _ = new AnalyticsEvents(_data);
    }

    /// <summary>
    /// One item has nothing left to be its value and gets an empty string. Empty items are skipped,
    /// so "a,,b" nests like "a,b". Three items give two levels with "c" as the value.
    /// </summary>
    [Theory]
    [InlineData("a", """{"a":""}""", "[ a[ ] ]")]
    [InlineData("a,,b", """{"a":"b"}""", "[ a[ b] ]")]
    [InlineData("a,b,c", """{"a":{"b":"c"}}""", "[ a[ [ b[ c] ]] ]")]
    public void A_path_nests_with_its_last_item_as_the_value(string path, string json, string logged)
    {
        Analytics.Event("k", path.Split(','));

        Assert.Equal([$"k {json}"], _events.Take());
        Assert.Equal($"<color=#3498DB>[Tessmoor] Send event: k{logged}</color>", Host.Log[^1].Message);
    }

    [Fact]
    public void An_empty_path_is_an_error_but_the_event_is_sent()
    {
        // Empty and null items both count as missing, which leaves no path at all. The event still
        // goes out, with null for its parameters.
        Analytics.Event("k", ["", null]);

        Assert.Contains("can`t find parameters", Assert.Single(Host.TakeErrors()));
        Assert.Equal(["k null"], _events.Take());
    }

    /// <summary>
    /// A group becomes the event's key, and the old key moves inside as the first level. On launch
    /// 1 the group is first.session, extended by death.match in that mode. Joining removes the
    /// first-session part, so a death match keeps death.match and any other mode keeps the bare
    /// key.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, """first.session {"k":{}}""")]
    [InlineData(1, true, false, """first.session.death.match {"k":{}}""")]
    [InlineData(1, true, true, """death.match {"k":{}}""")]
    [InlineData(1, false, true, "k {}")]
    [InlineData(2, false, false, "k {}")]
    public void Events_are_grouped_by_the_kind_of_session_unless_they_are_locked(
        int launch,
        bool isDeathMatch,
        bool hasJoined,
        string expected
    )
    {
        (_launches.Answers["LaunchCount"], _mode.Answers["IsDeathMatch"]) = (launch, isDeathMatch);
        if (hasJoined)
            _session.IgnoreFirstLaunch();

        AnalyticsEvents.Event("k");
        // This key is locked and stays ungrouped in every row. The number 3 and the text "1" also
        // keep their types.
        AnalyticsEvents.Event("get.item", new EventParameters { ["Rope"] = 3, ["Plank"] = "1" });

        Assert.Equal([expected, """get.item {"Rope":3,"Plank":"1"}"""], _events.Take());
    }

    [Fact]
    public void The_funnel_hears_of_each_step_once_and_some_details_make_no_new_step()
    {
        // The second "a" must add no step. With "b" the choice of mode counts as a new step, while
        // the server, error and craft steps ignore the changed detail.
        foreach (var variant in "aab")
        {
            AnalyticsEvents.SelectGameModeClick($"{variant}");
            AnalyticsEvents.SelectServerEvent($"{variant}");
            AnalyticsEvents.EnterRoomError("code", $"{variant}");
            AnalyticsEvents.OnCraftBuilding($"{variant}");
        }
        // The craft step was already taken by a building, so crafting resources adds none,
        // although "c" is new.
        AnalyticsEvents.OnCraftResources("c");

        Assert.Equal(
            [
                """game.funnel {"select.game.mode":{"click":"a"}}""",
                """game.funnel {"server.list.window":{"select":"a"}}""",
                """game.funnel {"enter.room":{"error":{"code":"a"}}}""",
                """game.funnel {"craft":"a"}""",
                """game.funnel {"select.game.mode":{"click":"b"}}""",
            ],
            _events.Take().Where(sent => sent.StartsWith("game.funnel"))
        );
        // The stored mark leaves out both the code and the variant, which is why an error with
        // another detail is not a new step.
        Assert.True(_data.GetBool("game.funnel.enter.room.error"));
    }

    [Fact]
    public void Gained_items_are_reported_once_each_and_the_first_ever_gain_steps_the_funnel()
    {
        // An empty list sends nothing, so the first event expected below comes from the next call.
        AnalyticsEvents.SendItems([], "Water");
        // Plank comes twice, and its first amount of 2 is kept. The same gain is sent by item and
        // by source, so the duplicate causes one error for each of the two events.
        AnalyticsEvents.SendItems([new("Plank", 2), new("Rope", 1), new("Plank", 5)], "Water");
        // The source is cut at its dots into levels, and the trailing "x" is dropped. The amount
        // is sent as text here, unlike in SendItems. The funnel step was already taken by the
        // Plank above.
        AnalyticsEvents.GetItem("DropContainer.17.x", "Rope", 3);
        AnalyticsEvents.GetItem("Body", "Plank", 1);

        Assert.Equal(
            [
                """resources.get {"Plank":{"Water":2},"Rope":{"Water":1}}""",
                """get.item {"Water":{"Plank":2,"Rope":1}}""",
                """game.funnel {"get.item":{"Water":"Plank"}}""",
                """get.item {"DropContainer":{"17":{"Rope":"3"}}}""",
                """get.item {"Body":{"Plank":"1"}}""",
            ],
            _events.Take()
        );
        Assert.Equal(
            [
                "[AnalyticsEvents]|Can`t twice add resource(Plank) from(Water)",
                "[AnalyticsEvents]|Can`t twice add item(Plank) from(Water)",
            ],
            Host.TakeErrors()
        );
    }

    [Fact]
    public void Logins_are_counted_by_outcome_in_the_store()
    {
        AnalyticsEvents.LoginSuccess(EExternalAuthProvider.Platform);
        AnalyticsEvents.LoginFail(EExternalAuthProvider.Platform);
        // Clears the recorded events but not the stored counts, so the next success is reported as
        // the second.
        _events.Take();
        AnalyticsEvents.LoginSuccess(EExternalAuthProvider.Platform);

        Assert.Equal(
            ["""service.game.login {"Platform":"successful"}""", """game.login {"successful":"2"}"""],
            _events.Take()
        );
        Assert.Equal("""{"D":[{"S":0,"C":0},{"S":1,"C":2},{"S":2,"C":1}]}""", _data.GetString("save.logins"));
    }

    /// <summary>
    /// The command is reduced to its last part in lower case, "ineed". "Items.Rope.Name" leaves
    /// "rope" and a lone "Name" is kept, but "Items." leaves nothing, so "ineed" becomes the value
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("Items.Rope.Name", """{"message":{"ineed":"rope"}}""")]
    [InlineData("Name", """{"message":{"ineed":"name"}}""")]
    [InlineData("Items.", """{"message":"ineed"}""")]
    public void A_chat_phrase_is_reduced_to_its_telling_words(string subject, string expected)
    {
        AnalyticsEvents.ChatWheelMessage("CommandWheel.SubMenu.INeed", subject);

        Assert.Equal([$"chat.wheel {expected}"], _events.Take());
    }
}
