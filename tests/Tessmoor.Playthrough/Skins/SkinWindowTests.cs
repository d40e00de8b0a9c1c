/*
 * Plays the skin window in the lobby: choosing, unlocking by videos, buying with dublons, closing,
 * and turning the model on the stage. The constructor brings the player to the lobby, and Open
 * then shows the window through its service with two callbacks that write "play" or "close" into a
 * shared list. Tests read that list to learn how the window was left, and look at the stage for
 * the model shown.
 */
using System.Numerics;
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Playthrough.Starting;

namespace Tessmoor.Playthrough.Skins;

public sealed class SkinWindowTests : IDisposable
{
    /// <summary>
    /// Outlives a single client, so a player who quits and enters again finds the skin chosen
    /// before.
    /// </summary>
    readonly TemporaryFolder _profile = new();
    readonly World _world = new();
    readonly List<string> _outcomes = [];
    /// <summary>
    /// Replaced when a test quits and starts again; Window and OnStage look things up at each use
    /// and so follow the new client.
    /// </summary>
    Player _ann;

    public SkinWindowTests() => _ann = EnterLobby();

    SkinSelectView Window => _ann.Get<SkinSelectView>();

    /// <summary>
    /// Null while no model stands on the stage; two at once make SingleOrDefault throw.
    /// </summary>
    ManControllerView? OnStage => _ann.Host.Run(() => Scene.FindAll<ManControllerView>().SingleOrDefault());

    [Fact]
    public void The_chosen_skin_takes_the_stage_and_is_chosen_again_in_the_next_run()
    {
        Assert.Null(OnStage);
        Open();
        Assert.Equal("Survivor", OnStage?.Object.Name);

        Choose("Drifter");
        _ann.Press("SkinSelect.Play");

        Assert.Equal(["play"], _outcomes);
        _ann.Quit();
        _ann = EnterLobby();
        Open();
        Assert.Equal("Drifter", OnStage?.Object.Name);
        Assert.True(_ann.Reads("Skin.Drifter.Description"));
    }

    [Fact]
    public void Videos_count_up_and_the_last_one_unlocks_the_skin()
    {
        Open();
        Choose("BambooSet");

        // The button is found by its count, so each click also proves how many videos have been
        // credited.
        _ann.User.Click("0/2");
        _ann.WaitUntil("one video counts and has closed", () => _ann.User.CanReach("1/2"));
        _ann.User.Click("1/2");

        AcceptPurchaseAndPlay("BambooSet");
    }

    [Fact]
    public void Dublons_buy_a_skin_while_they_last_and_a_level_skin_is_not_for_sale()
    {
        Open();
        // Balance gives 0 until the counter holds a number, and a 0 noted as the starting value
        // could never fall.
        _ann.WaitUntil("the balance shows", () => Balance() > 0);
        var before = Balance();
        Choose("DivingSet");
        _ann.Press("SkinSelect.Buy");
        AcceptPurchaseAndPlay("DivingSet");
        _ann.WaitUntil("the balance shows the price paid", () => Balance() < before);

        // Relies on the first purchase leaving too little for this skin.
        Choose("DivingSetFemale");
        _ann.Press("SkinSelect.Buy");
        _ann.WaitToRead("SkinSelect.ShortOfDublons");

        Choose("Tradesman");
        _ann.Press("SkinSelect.Level");
        _ann.User.ScrollTo(string.Format(_ann.Words(SkinItemView.LevelKey), 50));
        // The message from the skin before must not linger on one that dublons cannot buy.
        Assert.False(_ann.Reads("SkinSelect.ShortOfDublons"));
        Assert.Equal(["play"], _outcomes);
    }

    [Fact]
    public void Opened_for_a_new_room_it_closes_only_once_that_is_allowed()
    {
        Open(roomJustCreated: true);
        // Leaves no "close" in the list, as the comparison after the second press shows.
        _ann.User.Press(Key.Escape);
        Assert.True(Window.IsShow);

        _ann.Host.Run(_ann.Get<ISkinSelectWindowService>().AllowClose);
        _ann.User.Press(Key.Escape);

        Assert.Equal(["close"], _outcomes);
        Assert.False(Window.IsShow);
        Assert.Null(OnStage);
    }

    [Fact]
    public void A_drag_spins_the_stage_which_then_comes_to_rest()
    {
        Open();
        var model = Assert.IsType<ManControllerView>(OnStage).Transform;
        var before = model.Rotation;

        _ann.User.Drag(new Vector2(250, 450), new Vector2(400, 450));
        // Two seconds for the spin to die down; the further second must then change nothing at
        // all.
        _world.StepSeconds(2);
        var after = model.Rotation;
        _world.StepSeconds(1);

        Assert.NotEqual(before, after);
        Assert.Equal(after, model.Rotation);
    }

    public void Dispose()
    {
        // The world goes first, so that its clients are done with the profile folder before it is
        // removed.
        _world.Dispose();
        _profile.Dispose();
    }

    Player EnterLobby()
    {
        var player = _world.InLobby("Ann", new PlayerSetup { Profile = _profile.Path });
        _world.StepSeconds(2);
        return player;
    }

    void Open(bool roomJustCreated = false)
    {
        var service = _ann.Get<ISkinSelectWindowService>();
        _ann.Host.Run(() =>
            service.Open(() => _outcomes.Add("play"), () => _outcomes.Add("close"), roomJustCreated)
        );
        _world.StepSeconds(1.2);
    }

    /// <summary>What the window shows of the player's dublons.</summary>
    int Balance() =>
        int.TryParse(Window.Object.GetInChildren<UIDublonCounter>()?.Text, out var shown) ? shown : 0;

    SkinItemView Item(string skin) => Window.Skins.Single(item => item.Object.Name == skin);

    void Choose(string skin)
    {
        // A click needs the card in view, and the list may be longer than the window.
        _ann.User.ScrollTo(Item(skin));
        _ann.User.Click(Item(skin));
    }

    /// <summary>
    /// Expects the skin's purchase under way and no outcome recorded yet, so it fits only once into
    /// a test.
    /// </summary>
    void AcceptPurchaseAndPlay(string skin)
    {
        _ann.WaitToSee<PurchaseDoneView>();
        _world.StepSeconds(1.5);
        // Closes the purchase notice alone; had it reached the skin window, "close" would be in
        // the list.
        _ann.User.Press(Key.Escape);
        Assert.Same(Window.Opened, Item(skin).Transform.Parent);
        Assert.Empty(_outcomes);
        _ann.Press("SkinSelect.Play");
        Assert.Equal(["play"], _outcomes);
    }
}
