/*
 * Runs the mail window with the real MailManager and MailService, while the test plays the server.
 * The constructor builds the backpacks and the scene and then connects. A window test calls Open,
 * pushes a ReturnGetEmail payload and steps the host, after which Cells gives the position and the
 * full flag of the cells on screen. Taking a letter is checked from the other side, by the request
 * found in Server.Requests. The date test opens no window and calls the controller's DateOf
 * directly.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Mail;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Tests.Ui.Shop;

/// <summary>The mail panel over the real mailbox, with a backpack of ten cells.</summary>
public sealed class MailPanelTests : NetTest
{
    /// <summary>
    /// The indexes 4 and 7 differ from the cell positions 0 and 1, so a test can tell a request
    /// that carries the letter's own index from one that carries its place in the list.
    /// </summary>
    const string TwoLetters =
        """{"List":[{"ItemName":"Plank","Quantity":30,"Index":4},{"ItemName":"Rope","Quantity":5,"Index":7}]}""";

    /// <summary>Planks and rope are resources, and an axe is a weapon.</summary>
    static readonly ItemSettingsDatabase Items = new(
        [
            new() { Uid = "Plank", MailFilter = EMailFilter.Resource },
            new() { Uid = "Rope", MailFilter = EMailFilter.Resource },
            new()
            {
                Uid = "Axe",
                MailFilter = EMailFilter.Weapon,
                StackSize = 1,
            },
        ],
        []
    );

    readonly Container _scene;
    readonly PlayerBackpacksManager _backpacks;
    readonly Spy<IResolutionChangeHandler> _resolution = new();

    public MailPanelTests()
    {
        Record<SignalStatisticsAdd>();
        Project.Declare<SignalPlayerBackpackActivate>();
        var factory = new ContainersFactory(Items);
        _backpacks = new(
            factory.Stack(new StorageSettings("Backpack", PlayerBackpacksManager.MIN_SIZE)),
            factory.Stack(new StorageSettings("Belt", 5)),
            factory.Stack(new StorageSettings("Equipment", 4)),
            new AddInventory(factory, new() { AddInventoryQuantity = 0 }),
            factory,
            new ExtendableBackpackSettings { Variants = [] },
            Project.Signals
        );
        _scene = Host.StartScene(c =>
        {
            c.BindWindowsController<WindowsController>(EWindowLayer.Local);
            c.BindUiSignals(EWindowLayer.Local);
            c.Instance(new Spy<ILocalizationProvider> { Answers = { ["Find"] = "Text" } }.Object);
            c.Instance(Items);
            c.Instance<IDataService>(new MockDataService());
            c.Instance<ITimeProvider>(new DateTimeProvider());
            c.Instance<IMailService>(new MailService(new RxResolver(Client)));
            c.Single<MailManager>();
            c.Instance(_backpacks);
            c.Instance(_resolution.Object);
            c.BindWindow<ModernShopMailPanelWindow>();
            c.BindUiView<ModernShopMailPanelController, ModernShopMailPanelView>(
                Canvas.Create("Local", 0).Transform
            );
        });
        Connect();
    }

    ModernShopMailPanelView View => _scene.Resolve<ModernShopMailPanelView>();

    (int Index, bool Full)[] Cells() =>
        Host.Run(() => View.ShownCells.Select((cell, i) => (i, cell.IsInventoryFull)).ToArray());

    /// <summary>
    /// The signal only asks for the window, and the step lets it come up. No list is pushed here,
    /// so what the panel shows right after Open is what it had before the server answered.
    /// </summary>
    void Open()
    {
        Host.Run(() => _scene.Signals.OpenWindow<ModernShopMailPanelWindow>());
        Host.Step();
    }

    [Fact]
    public void The_panel_draws_each_list_the_server_answers_even_over_the_one_it_showed()
    {
        Open();
        // Before the first answer the list area is up with the empty notice over it, so both flags
        // are true at once.
        Assert.Equal((true, true), Host.Run(() => (View.IsEmptyShown, View.IsListShown)));
        Push("ReturnGetEmail", """{"List":[{"ItemName":"Rope","Quantity":5,"Index":7}]}""");
        Host.Step();
        Assert.Single(Cells());

        Host.Run(() => _scene.Signals.BackWindow());
        Open();
        // The reopened panel still shows the one rope letter of the earlier answer. Only the next
        // push replaces it, which is why the count goes from one to two and not to three.
        Assert.Single(Cells());
        Push("ReturnGetEmail", TwoLetters);
        Host.Step();

        Assert.Equal(2, Cells().Length);
        Assert.False(Host.Run(() => View.IsEmptyShown));
        // Full HD while in front, each time.
        Assert.Equal(["TurnOn()", "TurnOff()", "TurnOn()"], _resolution.Calls);
    }

    [Theory]
    [InlineData("English", "3 Feb 2031")]
    [InlineData("Russian", "03.02.2031")]
    public void A_letter_s_date_is_written_in_the_order_of_the_language(string language, string shown)
    {
        // SetLanguage takes a position in AvailableLanguages and not the enum's value, so the name
        // from the test data is parsed and then looked up in that array.
        var texts = Host.Run(() => LocalizationService.Instance);
        Host.Run(() =>
            texts.SetLanguage(Array.IndexOf(texts.AvailableLanguages, Enum.Parse<ELanguage>(language)))
        );

        Assert.Equal(shown, Host.Run(() => ModernShopMailPanelController.DateOf(new(2031, 2, 3), texts)));
    }

    [Fact]
    public void A_take_sends_the_letter_shown_and_the_room_is_asked_again_after_it()
    {
        // Nine puts of ten planks leave so little room that the letter of 30 planks counts as
        // full, while the five ropes of the other letter still fit.
        Host.Run(() =>
        {
            for (var i = 0; i < PlayerBackpacksManager.MIN_SIZE - 1; i++)
                _backpacks.GetLargeBackpack().Put(new("Plank"), 10);
        });
        Open();
        Push("ReturnGetEmail", TwoLetters);
        Host.Step();
        Assert.Equal([(0, true), (1, false)], Cells());

        // The last cell is the rope's, at position 1, and the request has to carry its Index 7.
        Host.Run(() => View.ShownCells.Last().Take());
        Host.Step();
        var take = Assert.Single(Server.Requests, request => request.Command == "SendTakeFromEmail");
        Assert.Equal(7, take.Payload.GetInt("Index"));
        Push("ReturnTakeFromEmail", """{"Result":"Ok"}""");
        // The answer takes the letter off the list but the test itself puts the ropes into the
        // backpack. With them in, the planks' letter must still read as full.
        Host.Run(() => _backpacks.GetLargeBackpack().Put(new("Rope"), 5));
        Host.Step();
        Assert.Equal([(0, true)], Cells());

        // No new list is pushed after the clearing, so the flag can turn to false only because the
        // panel looks at the backpack again.
        Host.Run(() => _backpacks.GetLargeBackpack().Storage.Clear(hard: true));
        Host.Step();
        Assert.Equal([(0, false)], Cells());
    }

    [Fact]
    public void A_filter_shows_the_letters_of_its_kind_and_the_first_shows_them_all()
    {
        Open();
        Push(
            "ReturnGetEmail",
            """{"List":[{"ItemName":"Plank","Quantity":30,"Index":4},{"ItemName":"Axe","Quantity":1,"Index":5}]}"""
        );
        Host.Step();
        Assert.Equal(nameof(EMailFilter.None), Host.Run(() => View.Filters[0]));

        // Filters are chosen by the name of the enum member. Of the two letters only the axe has
        // the Weapon filter in Items, so one cell is left.
        Host.Run(() => View.ChooseFilter(nameof(EMailFilter.Weapon)));
        Host.Step();
        Assert.Single(Cells());
        // The axe is the only cell shown but the second letter of the list. Expecting Index 5
        // catches a take that uses the position in the unfiltered list, which would send the
        // plank's 4.
        Host.Run(() => View.ShownCells.Single().Take());
        Host.Step();
        Assert.Equal(
            5,
            Assert
                .Single(Server.Requests, request => request.Command == "SendTakeFromEmail")
                .Payload.GetInt("Index")
        );

        // The take was never answered, so the axe's letter is still in the mailbox and both
        // letters come back.
        Host.Run(() => View.ChooseFilter(nameof(EMailFilter.None)));
        Host.Step();
        Assert.Equal(2, Cells().Length);
    }
}
