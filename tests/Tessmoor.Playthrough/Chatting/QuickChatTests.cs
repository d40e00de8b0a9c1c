/*
 * Plays the quick chat between two players aboard: Ann speaks through the command wheel and the
 * results are read mostly in Bob's scene. Say opens the wheel, presses the given keys in order and
 * waits for delivery; SeenBy then collects the views that a player's scene holds. Other cases go
 * round the wheel with raw commands, or ask the message limiter directly.
 */
using System.Numerics;
using Tessmoor.Engine.Scenes;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Ui.Hud.Chat;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Chatting;

public sealed class QuickChatTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;
    readonly Player _bob;

    public QuickChatTests()
    {
        (_ann, _bob) = _world.TwoPlayersAboard();
        _world.StepSeconds(2);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Ahoy!", "CommandWheel.Hello")]
    [InlineData("Let's build", "CommandWheel.Lets", "CommandWheel.Lets.Build")]
    [InlineData("I need rope", "CommandWheel.Need", "Rope.Name")]
    public void A_phrase_shows_over_its_sender_for_five_seconds_and_the_wheel_closes(
        string read,
        params string[] presses
    )
    {
        Say(presses);

        // The same keys that were pressed travel to Bob, and his client turns them into words: a
        // phrase with two keys, such as Need and Rope, reads as one sentence.
        var cloud = Assert.Single(SeenByBob<ChatCloudView>());
        Assert.Equal(read, cloud.Object.GetInChildren<Label>()?.Text);
        Assert.NotNull(cloud.Transform.Parent);
        Assert.Empty(_ann.Host.Run(() => Scene.FindAll<CommandWheelView>()));
        // With the 0.2 seconds already spent in Say, 5.3 seconds have passed, just over the
        // bubble's five.
        _world.StepSeconds(5.1);
        Assert.Empty(SeenByBob<ChatCloudView>());
    }

    [Fact]
    public void A_phrase_over_its_sender_changes_at_once_with_the_language_of_whoever_reads_it()
    {
        Say("CommandWheel.Need", "Rope.Name");
        var cloud = Assert.Single(SeenByBob<ChatCloudView>());

        // Only Bob's language changes. The bubble is already standing, so its label has to be
        // rewritten in place.
        _bob.Host.Run(() => _bob.Get<ILocalizationProvider>().NextLanguage());

        Assert.Equal("Мне нужно: верёвка", _bob.Host.Run(() => cloud.Object.GetInChildren<Label>()?.Text));
    }

    [Fact]
    public void The_sender_sees_their_own_phrase_only_in_third_person()
    {
        Say("CommandWheel.Hello");
        Assert.Empty(SeenBy<ChatCloudView>(_ann));

        _ann.User.Press(GameKey.Camera);
        // Long enough for the first phrase to run out, so that the single bubble found below
        // belongs to the second.
        _world.StepSeconds(6.1);
        Say("CommandWheel.Hello");

        var cloud = Assert.Single(SeenBy<ChatCloudView>(_ann));
        Assert.True(_ann.Host.Run(() => cloud.Transform.IsWithin(_ann.Get<ThirdPersonSwitcher>().Transform)));
    }

    /// <summary>Bob faces Ann from the deck, from the water far off, or from the water under the edge she stands on.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 5)]
    [InlineData(1.5f, 2)] // so low and close that her bar is held under the top of the HUD
    public void The_bubble_stands_just_over_the_bar_of_its_sender(float row, float distance)
    {
        _ann.User.WalkTo(new Vector3(1.5f, 0, row));
        _world.StepSeconds(1);
        // Bob's scene holds one ManControllerView, the avatar of the other player, so Single finds
        // Ann as Bob sees her.
        var ann = _bob.Host.Run(() => Scene.FindAll<ManControllerView>().Single().Transform.Position);
        _bob.User.WalkTo(ann + distance * Vector3.Forward);
        // He has walked out along Forward from her, so he turns half round to have her in view.
        _bob.User.Face(180);
        Say("CommandWheel.Hello");
        _world.StepSeconds(0.2);

        var (barTop, bubbleBottom) = _bob.Host.Run(() =>
        {
            var bar = Scene.FindAll<Label>().Single(label => label.IsRunning && label.Text == "Ann").Rect;
            // The label sits inside the bubble, and its parent is the rectangle whose lower edge
            // counts.
            var bubble = Scene.Find<ChatCloudView>()!.Object.GetInChildren<Label>()!.Transform.Parent!;
            var rect = (RectTransform)bubble;
            return (
                bar.LocalToScreen(new(bar.Rect.Centre.X, bar.Rect.Max.Y)).Y,
                rect.LocalToScreen(new(rect.Rect.Centre.X, rect.Rect.Min.Y)).Y
            );
        });

        // Screen heights grow upwards: with the bar's top at 300, the bubble's bottom must lie
        // between 304 and 324. A negative gap would mean that they overlap.
        Assert.InRange(bubbleBottom - barTop, 4, 24);
    }

    [Fact]
    public void A_marker_appears_for_the_other_player_where_the_sender_looked()
    {
        _ann.User.WalkTo(new Vector3(1.5f, 0, 0));
        var spot = new Vector3(1.2f, 0, 0.7f);
        _ann.User.LookAt(spot);

        Say("CommandWheel.LookHere");

        // The marker is expected 0.15 to 0.45 away from the spot, not exactly on it.
        Assert.Equal(
            0.3f,
            Vector3.Distance(spot, Assert.Single(SeenByBob<CommandMarkerView>()).Transform.Position),
            0.15f
        );
    }

    [Fact]
    public void Back_leaves_a_sub_ring_for_the_root_and_the_root_for_the_game_and_says_nothing()
    {
        _ann.User.Press(GameKey.QuickChat);
        _ann.Press("CommandWheel.Lets");
        Assert.True(_ann.Reads("CommandWheel.Lets.Build"));

        _ann.User.Click(BackButton());
        Assert.True(_ann.Reads("CommandWheel.Hello"));
        // Goes into the sub-ring again, so that two steps back in a row are tried: the first to
        // the root, the second out of the wheel.
        _ann.Press("CommandWheel.Lets");
        _ann.User.Click(BackButton());
        _ann.User.Click(BackButton());
        _world.StepSeconds(0.2);

        Assert.False(_ann.Sees<CommandWheelView>());
        Assert.Empty(SeenByBob<ChatCloudView>());
    }

    /// <summary>
    /// The ids are, in turn, free text with a line break and a control character, a real key behind
    /// a text-direction mark, a key that only opens a sub-ring, and two real keys that do not
    /// belong together.
    /// </summary>
    [Theory]
    [InlineData("Hi\n12:00:00.000 Error: forged\u0007")]
    [InlineData("\u202eCommandWheel.Hello")]
    [InlineData("CommandWheel.Lets")]
    [InlineData("CommandWheel.Hello", "CommandWheel.Lets.Build")]
    public void A_phrase_that_is_not_the_wheels_shows_nothing_however_it_comes(params string[] ids)
    {
        _ann.Host.Run(() =>
            _ann.Get<IGameServerClient>()
                .Send(AvatarCommands.Say, new NetworkCommandMessage { NestedMessagesIds = ids })
        );
        _world.StepSeconds(0.2);
        // The first attempt went through the server. This one hands the ids to Bob's controller
        // directly, so his client has to refuse them by itself.
        _bob.Host.Run(() => _bob.Get<ChatCloudController>().SpawnCloud("Ann", null, ids));

        Assert.Empty(SeenByBob<ChatCloudView>());
        Assert.Empty(_bob.Host.TakeErrors());
    }

    [Fact]
    public void Refused_attempts_count_towards_the_longer_limit()
    {
        var limit = _ann.Get<MessageLimitController>();

        // Select is lazy, so the batches run one after another at ToList below, 6.1 seconds apart:
        // at 0, 6.1, 12.2, 18.3, 24.4 and 30.5 seconds.
        var allowed = new[] { 5, 3, 3, 1, 1, 3 }.Select(attempts =>
        {
            var sent = _ann.Host.Run(() => Enumerable.Range(0, attempts).Count(_ => limit.CanSendMessage()));
            _world.StepSeconds(6.1);
            return sent;
        });

        // Before the third batch eight attempts were made but only six allowed. It gets two of its
        // three, which shows that refused attempts count as well. The two single tries get
        // nothing, and the last batch is allowed in full again.
        Assert.Equal([3, 3, 2, 0, 0, 3], allowed.ToList());
    }

    void Say(params string[] presses)
    {
        // The wheel must be closed at this point, and the keys must follow the order of its rings,
        // since each one is pressed on the ring that the last one opened.
        _ann.User.Press(GameKey.QuickChat);
        foreach (var key in presses)
            _ann.Press(key);
        _world.StepSeconds(0.2);
    }

    /// <summary>
    /// The wheel must be open: Find gives null otherwise, and Single throws unless exactly one
    /// button has this name.
    /// </summary>
    SceneObject BackButton() =>
        _ann.Host.Run(() =>
            Scene
                .Find<CommandWheelView>()!
                .Object.GetAllInChildren<UISimpleButton>()
                .Single(button => button.Object.Name == "BackButton")
                .Object
        );

    List<T> SeenByBob<T>()
        where T : class => SeenBy<T>(_bob);

    /// <summary>
    /// Runs inside the player's own host, so that the static Scene answers for that player and not
    /// for the other.
    /// </summary>
    static List<T> SeenBy<T>(Player player)
        where T : class => player.Host.Run(() => Scene.FindAll<T>());
}
