/*
 * Checks the mail list, the taking of letters, the shop badge and the lootboxes kept in the mail.
 * Letters come in two ways: PutMessage adds them locally, and Load asks the server, whose reply
 * the tests push after a step has let the request out. Load and TakeMail finish later, so their
 * effects are read after the reply or after the time limit has passed.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Mail;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Shop.Modern;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class MailManagerTests : NetTest
{
    readonly MockDataService _store = new();
    readonly MailManager _mail;

    public MailManagerTests()
    {
        Record<SignalStatisticsAdd>();
        _mail = new MailManager(
            _store,
            Database,
            Project.Signals,
            new MailService(new RxResolver(Client)),
            new DateTimeProvider()
        );
        Connect();
    }

    string[] Shown() => [.. _mail.GetMessages().Select(m => $"{m.Index} {m.Item} {m.Quantity}")];

    int Takes() => Server.Commands.Count(command => command == "SendTakeFromEmail");

    [Fact]
    public void A_list_replaces_what_was_there_and_a_failed_load_keeps_it()
    {
        _mail.PutMessage("Rope", 45);
        // Forty-five Ropes are split into letters of at most ten, 4 x 10 + 5, and the letters
        // added locally all carry index 0.
        Assert.Equal(["0 Rope 10", "0 Rope 10", "0 Rope 10", "0 Rope 10", "0 Rope 5"], Shown());
        Assert.StartsWith(
            """{"Messages":[{"Index":0,"Item":"Rope","Quantity":10,"TimeReceived":""",
            _store.GetString(MailManager.SAVE_KEY)
        );

        _mail.Load();
        Host.Step();
        Push("ReturnGetEmail", """{"List":[{"ItemName":"Plank","Quantity":30,"Durability":0,"Index":4}]}""");
        // The Ropes are gone, and the 30 Planks from the server stay in one letter with the
        // server's index.
        Assert.Equal(["4 Plank 30"], Shown());
        Assert.Equal(1, _mail.Loads);

        _mail.Load();
        // No reply is pushed this time, so the load runs out of time, logs one error and leaves
        // the list alone.
        Host.StepSeconds(10.5);
        Assert.Equal(["4 Plank 30"], Shown());
        Assert.Single(Host.TakeErrors());
    }

    [Theory]
    [InlineData("Ok", new string[0])]
    [InlineData("InvFull", new[] { "4 Plank 30" })]
    public void A_take_removes_its_letter_only_when_the_server_moved_it_and_a_second_waits_for_the_first(
        string result,
        string[] left
    )
    {
        _mail.Load();
        Host.Step();
        Push("ReturnGetEmail", """{"List":[{"ItemName":"Plank","Quantity":30,"Durability":0,"Index":4}]}""");
        var taken = 0;

        Assert.True(_mail.TakeMail(4, () => taken++));
        // The first take is still unanswered, so this one is refused: it sends no command and its
        // callback is never called.
        Assert.False(_mail.TakeMail(4, () => taken++));
        Host.Step();
        Push("ReturnTakeFromEmail", $$"""{"Result":"{{result}}"}""");

        Assert.Equal((1, result == "Ok" ? 1 : 0), (Takes(), taken));
        Assert.Equal(left, Shown());
        // The answer frees the way for another take whatever its result. After "Ok" letter 4 is
        // already gone, so true means that the request was accepted and not that the letter
        // exists.
        Assert.True(_mail.TakeMail(4, () => taken++));
    }

    /// <summary>The badge counts the letters, or with none says whether a free rubric was opened; once a second at most.</summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, -1)]
    public void The_shop_badge_counts_the_letters_at_most_once_a_second(
        int letters,
        bool freeOpened,
        int score
    )
    {
        var marker = Host.Run(() => new RedMarkerForModernShopManager(_mail));
        Host.Run(() =>
        {
            // Both values are static and outlive a marker, so the test sets them itself. Seven is
            // none of the expected scores, which makes an untouched badge recognisable.
            RedMarkerForModernShopManager.ScoreMarked.Value = 7;
            RedMarkerForModernShopManager.FreeRubricClicked = freeOpened;
            for (var i = 0; i < letters; i++)
                _mail.PutMessage("Plank", 1);
            marker.Step();
        });
        // Less than a second has passed since the marker was made, so its first step must change
        // nothing.
        Assert.Equal(7, Host.Run(() => RedMarkerForModernShopManager.ScoreMarked.Value));

        Host.StepSeconds(1.1);
        Host.Run(marker.Step);

        Assert.Equal(score, Host.Run(() => RedMarkerForModernShopManager.ScoreMarked.Value));
    }

    [Fact]
    public void A_lootbox_in_the_mail_is_counted_by_its_header_and_taken_one_at_a_time()
    {
        _mail.PutMessage("Plank", 2);

        // The part before the dot picks the letters, and quantities are added up: one letter of
        // two Planks counts as 2.
        Assert.Equal(2, _mail.GetLootboxCount("Plank.Special"));
        _mail.RemoveLootBox("Plank.Special");
        Assert.Equal(["0 Plank 1"], Shown());
        _mail.RemoveLootBox("Plank");
        // The previous call took the last Plank, so this one finds nothing and must pass without
        // an error.
        _mail.RemoveLootBox("Plank");
        Assert.Empty(Shown());
    }
}
