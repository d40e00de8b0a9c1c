/*
 * Plays the backpack window from a client's side, with key presses, clicks and drags, and then
 * checks what the client and the server hold. Each test gets its own World with two players
 * aboard. Ann works the window, while Bob is needed only for looting a body and for opening a
 * container. A typical test hands out items with IsGiven, calls Open, moves or uses cells, closes
 * the window and ends in AgreesOn, which lets the wire go quiet and compares both sides.
 * MainCells[n] is index 8 + n on the wire, so a move between cells 0 and 4 reads as 8 and 12.
 */
using Tessmoor.Engine.Signals;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Bodies;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Drops;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Inventory.Space;
using Tessmoor.Game.Ui.Inventory.Video;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Languages;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Carrying;

public sealed class BackpackWindowTests : IDisposable
{
    readonly World _world = new(new() { Debug = true });
    readonly Player _ann;
    readonly Player _bob;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no items or open windows carry over. The
    /// second of stepping lets the joining settle before the first input.
    /// </summary>
    public BackpackWindowTests()
    {
        (_ann, _bob) = _world.TwoPlayersAboard();
        _world.StepSeconds(1);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so a test that hides and reopens the
    /// window asks the client again.
    /// </summary>
    InventoryView Backpack => _ann.Get<InventoryView>();
    PlayerInfoView Figure => _ann.Get<PlayerInfoView>();

    /// <summary>
    /// Both views must show before a test goes on, because the bag's cells belong to one and the
    /// figure's name and slots to the other.
    /// </summary>
    void Open()
    {
        _ann.User.Press(GameKey.Backpack);
        _ann.WaitToSee<InventoryView>();
        _ann.WaitToSee<PlayerInfoView>();
    }

    /// <summary>
    /// The cell comes as a function so that it is looked up inside Host.Run at the moment of the
    /// click, after earlier uses have changed the window. The click selects the cell and the action
    /// button then works on that selection, so the order matters.
    /// </summary>
    void Use(Func<UIDragItemCell> cell)
    {
        _ann.User.Click(_ann.Host.Run(cell));
        _ann.Press("ItemActions.Use");
        _world.StepSeconds(0.5);
    }

    [Fact]
    public void The_close_button_covers_no_button_of_the_hud_and_nothing_covers_it()
    {
        // The biggest rucksack makes the backpack's panel as tall as it gets.
        _ann.IsGiven("2:BigBackpack:1");
        Open();
        _world.StepSeconds(0.5);

        var close = _ann.Host.Run(() => _ann.Get<InventoryMainView>().Close);
        Assert.True(_ann.User.CanReach(close));
        // Collects the names of the running HUD buttons whose rectangles overlap the close
        // button's, so a failure tells which ones are covered. ToArray makes the query run inside
        // Host.Run and not later in the assertion.
        var covered = _ann.Host.Run(() =>
        {
            var around = OnScreen(close.Transform);
            return Scene
                .Find<PlayerControlView>()!
                .Object.GetAllInChildren<UISimpleButton>()
                .Where(button => button.IsRunning && Overlap(around, OnScreen(button.Transform)))
                .Select(button => button.Object.Name)
                .ToArray();
        });
        Assert.Empty(covered);

        // Turns the two corners of the local rectangle into screen coordinates, so that elements
        // under different parents can be compared. A transform with no rectangle gives the default
        // Rect.
        static Rect OnScreen(Transform transform) =>
            transform is RectTransform rect
                ? Rect.Between(rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max))
                : default;

        // The comparisons are strict, so rectangles that only share an edge do not overlap: with
        // one ending at X 10 and the other starting at X 10, 10 < 10 is false.
        static bool Overlap(Rect one, Rect other) =>
            one.Min.X < other.Max.X
            && other.Min.X < one.Max.X
            && one.Min.Y < other.Max.Y
            && other.Min.Y < one.Max.Y;
    }

    [Fact]
    public void What_is_moved_worn_and_eaten_in_the_window_reaches_the_server_when_it_closes()
    {
        _ann.IsGiven("8:Plank:3 10:StrawHat:1 11:StartBackpack:1 12:Banana:3");
        Open();

        // The planks go from wire index 8 to 9. The uses below then put the hat on at 4 and the
        // rucksack on at 2, and eat one of the three bananas at 12.
        _ann.User.Drag(
            _ann.Host.Run(() => Backpack.MainCells[0]),
            _ann.Host.Run(() => Backpack.MainCells[1])
        );
        Use(() => Backpack.MainCells[2]);
        Use(() => Backpack.MainCells[3]);
        // Putting on the StartBackpack adds five rucksack cells to the view. Waiting for them
        // makes sure that the change has been drawn before the next cell is clicked.
        _ann.WaitUntil("the rucksack shows", () => _ann.Host.Run(() => Backpack.RucksackCells.Count) == 5);
        Use(() => Backpack.MainCells[4]);
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));

        _ann.AgreesOn("0:Hook:1 2:StartBackpack:1 4:StrawHat:1 9:Plank:3 12:Banana:2");
        Assert.False(_ann.Host.Run(() => _ann.Get<ActivityService>().IsPaused));
    }

    [Fact]
    public void Leaving_by_a_root_request_uploads_the_moves_and_frees_the_hands()
    {
        _ann.IsGiven("8:Plank:3");
        Open();
        _ann.User.Drag(
            _ann.Host.Run(() => Backpack.MainCells[0]),
            _ann.Host.Run(() => Backpack.MainCells[4])
        );

        // Nobody presses the close button here. The window goes because another part of the client
        // asks for a root window, and the drag must still reach the server by that path.
        _ann.Host.Run(() => _ann.Get<SignalBus>().Fire(new SignalOpenRootWindow(), EWindowLayer.Local));

        _ann.AgreesOn("0:Hook:1 12:Plank:3");
        Assert.False(_ann.Host.Run(() => _ann.Get<ActivityService>().IsPaused));
        Assert.False(_ann.Sees<InventoryView>());
    }

    [Fact]
    public void The_name_button_renames_the_player_whose_new_name_the_figure_shows_at_once()
    {
        Open();
        var nickname = _ann.Host.Run(() => Figure.PlayerName);
        Assert.NotEqual("", nickname);

        _ann.User.Click(_ann.Host.Run(() => Figure.NameButton!));
        var rename = _ann.WaitToSee<ChangeNameView>();
        // The view returned by WaitToSee is the popup itself, so the text field is searched for
        // only among its children.
        _ann.User.Fill(_ann.Host.Run(() => rename.Object.GetInChildren<TextField>()!), "Captain Reed");
        _ann.Press("Button.Ok");

        _ann.WaitUntil("the popup has gone", () => !_ann.Sees<ChangeNameView>());
        Assert.True(_ann.Sees<InventoryView>());
        // Read while the backpack is still open, so the figure has to take the new name without
        // being reopened.
        Assert.Equal("Captain Reed", _ann.Host.Run(() => Figure.PlayerName));
    }

    [Fact]
    public void A_window_over_the_backpack_leaves_it_open_for_the_server_until_the_backpack_goes()
    {
        _ann.IsGiven("8:Plank:3");
        Open();
        var closes = new List<SignalWindowSignal>();
        // Subscribed after Open, and only closing signals are kept, so the list counts the
        // closings from here on. It must stay empty while the other window covers the backpack and
        // hold exactly one entry at the end.
        _ann.Host.Run(() =>
            _ann.Get<SignalBus>()
                .Subscribe<SignalWindowSignal>(signal =>
                {
                    if (signal.Item2 is OpenCloseEnum.Close)
                        closes.Add(signal);
                })
        );
        _ann.User.Drag(
            _ann.Host.Run(() => Backpack.MainCells[0]),
            _ann.Host.Run(() => Backpack.MainCells[4])
        );

        _ann.Host.Run(() => _ann.Get<SignalBus>().OpenWindow<NotEnoughStorageSpaceWindow>());
        _world.StepSeconds(0.3);
        Assert.False(_ann.Sees<InventoryView>());
        _ann.Host.Run(() => _ann.Get<SignalBus>().BackWindow());
        _ann.WaitToSee<InventoryView>();
        // A second drag after coming back shows that the storages still work: the planks went from
        // 8 to 12 before the popup and go from 12 to 10 now.
        _ann.User.Drag(
            _ann.Host.Run(() => Backpack.MainCells[4]),
            _ann.Host.Run(() => Backpack.MainCells[2])
        );
        Assert.Empty(closes);
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));

        _ann.AgreesOn("0:Hook:1 10:Plank:3");
        Assert.Single(closes);
        Assert.False(_ann.Host.Run(() => _ann.Get<ActivityService>().IsPaused));
    }

    /// <summary>
    /// In the first case Bob has no rucksack, so the looted one goes to slot 2 and the shirt to
    /// slot 5. In the second his own rucksack stays on with the rope in it at 23, and the bigger
    /// one lands in the bag at 9.
    /// </summary>
    [Theory]
    [InlineData(
        "",
        "8:Plank:5 9:SailShirt:1 10:StartBackpack:1",
        "0:Hook:1 2:StartBackpack:1 5:SailShirt:1 8:Plank:5"
    )]
    [InlineData(
        "2:StartBackpack:1 23:Rope:2",
        "8:Plank:5 9:BigBackpack:1",
        "0:Hook:1 2:StartBackpack:1 8:Plank:5 9:BigBackpack:1 23:Rope:2"
    )]
    public void A_body_is_emptied_by_one_button_clothes_going_on_and_a_worn_rucksack_staying(
        string worn,
        string left,
        string looted
    )
    {
        if (worn != "")
            _bob.IsGiven(worn);
        _ann.IsGiven(left);
        _ann.Host.Run(() =>
            _ann.Get<IGameServerClient>().Send(VitalsCommands.Die, new Uid2Start("Death", "", isStart: true))
        );
        _ann.WaitForScene(GameScenes.GameOver);
        // Ann's change of scene does not mean that Bob's client has the body yet, so he waits for
        // it himself. The count of exactly one makes the index 0 used below unambiguous.
        _bob.WaitUntil(
            "the body lies there",
            () => _bob.Host.Run(() => Scene.FindAll<GravityComponent>().Count) == 1
        );

        // The instance id of the body's object is the key by which the container manager opens its
        // contents.
        var body = _bob.Host.Run(() => Scene.FindAll<GravityComponent>()[0].Object.InstanceId);
        _bob.Host.Run(() => _bob.Get<IMultiContainerManager>().Open(body));
        var bag = _bob.WaitToSee<DropView>();
        _bob.User.Click(_bob.Host.Run(() => bag.TakeAllButton));

        _bob.WaitUntil("the bag has closed", () => !_bob.Sees<DropView>());
        _bob.AgreesOn(looted);
    }

    [Fact]
    public void Two_videos_watched_from_the_backpack_unlock_one_more_cell_for_good()
    {
        Open();
        _ann.User.Click(_ann.Host.Run(() => Backpack.ExtendButton));
        _ann.WaitToSee<VideoOrDublonsView>();
        _ann.Press("Button.Watch");
        // The popup's text is built from the same localized format as the expected one, so the
        // check for 1 of 2 holds in whichever language is current.
        _ann.WaitUntil(
            "one video is counted",
            () => _ann.User.Sees(string.Format(_ann.Words("WatchVideo.Count"), 1, 2)),
            20
        );
        // The count of videos follows a switch of language while the popup shows, as its other texts do.
        _ann.SwitchesTo(ELanguage.Russian);
        Assert.Empty(_ann.StaleTexts());
        Assert.True(_ann.User.Sees(string.Format(_ann.Words("WatchVideo.Count"), 1, 2)));
        _ann.SwitchesTo(ELanguage.English);
        Assert.Empty(_ann.StaleTexts());
        _ann.Press("Button.Watch");
        _ann.WaitUntil(
            "a cell is unlocked",
            () => _ann.Host.Run(() => _ann.Get<PlayerBackpacksManager>().SizeExtend) == 1
        );

        // Checked on the server before the window closes and again a second after, so the unlocked
        // cell neither waits for the closing upload nor is undone by it.
        Assert.Equal(1, ExtraCells());
        _ann.User.Click(_ann.Host.Run(() => _ann.Get<InventoryMainView>().Close));
        _world.StepSeconds(1);
        Assert.Equal(1, ExtraCells());
    }

    int ExtraCells() =>
        _world.Server.Players.Single(player => player.Nickname == _ann.Name).Inventory.ExtraCells;

    [Fact]
    public void A_container_that_the_room_will_not_open_opens_no_window()
    {
        // No container has this id. Bob must be left in the game scene with no loot window, even
        // after a second in which an answer could arrive.
        _bob.Host.Run(() => _bob.Get<ContainersMultiOpener>().Open("nothing-here"));
        _world.StepSeconds(1);

        Assert.False(_bob.Sees<DropView>());
        Assert.Equal(GameScenes.Game, _bob.SceneName);
    }
}
