/*
 * Checks the reward popup by the labels it shows and by the callbacks it runs on closing. Open
 * hands a PurchasePopupValue straight to the controller and steps the host twice, and Shown then
 * reads the label texts under the view. The constructor binds everything at project level, so the
 * tests resolve from _project.
 */
using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class RewardPopupTests : HeadlessTest
{
    const string Header = "Your reward";

    readonly Container _project;

    public RewardPopupTests() =>
        _project = Host.StartProject(c =>
        {
            c.Install(new SimpleUiInstaller(EWindowLayer.Local));
            c.BindWindow<PurchasePopupWindow>();
            c.BindUiView<PurchasePopupController, PurchasePopupView>(Canvas.Create("Canvas", 0).Transform);
        });

    /// <summary>
    /// Each row pairs a reward with the exact labels expected. A super box of 3 is money too, yet
    /// gets the super box text, so that layout has to be tried before the money one. The last two
    /// rows carry Quantity 4 and still show no number.
    /// </summary>
    public static TheoryData<PurchasePopupValue, string[]> Layouts =>
        new()
        {
            {
                new(isMoney: true, isBigIcon: false, "dublon", isSuperBox: true, quantity: 3),
                [Header, "3", "Out of the super box", "OK"]
            },
            {
                new(isMoney: true, isBigIcon: true, "dublon", quantity: 50),
                [Header, "50", "Dublons for your purse", "OK"]
            },
            { new(isMoney: false, isBigIcon: false, "Plank"), [Header, "You have received", "OK"] },
            {
                PurchasePopupValue.QuestReward with
                {
                    Quantity = 4,
                },
                [Header, "A reward for your task", "OK"]
            },
            {
                new(isTakeReward: true) { Quantity = 4 },
                [Header, "Your dublons are waiting", "OK"]
            },
        };

    /// <summary>
    /// The order of the labels counts, and the button's own text is among them, which is why the
    /// expected rows end in OK.
    /// </summary>
    string[] Shown() =>
        Host.Run(() =>
            _project
                .Resolve<PurchasePopupView>()
                .Object.GetAllInChildren<Label>()
                .Select(label => label.Text)
                .ToArray()
        );

    void Open(PurchasePopupValue value)
    {
        Host.Run(() => _project.Resolve<PurchasePopupController>().Open(value));
        Host.Step(2);
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_first_layout_that_fits_the_reward_shows_its_text_and_a_count_only_where_there_is_one(
        PurchasePopupValue value,
        string[] texts
    )
    {
        Open(value);

        Assert.Equal(texts, Shown());
    }

    [Fact]
    public void Either_button_closes_it_before_its_callback_runs_which_a_later_reward_replaces()
    {
        List<string> closed = [];
        var windows = _project.Resolve<IWindowsController>();
        // The callback writes down how many windows are open when it runs, so "0 open" proves that
        // the popup had already left the controller's list.
        Open(
            new(isTakeReward: true)
            {
                OnCloseWindow = () => closed.Add($"first, {windows.Windows.Count} open"),
            }
        );
        User.Click("OK");
        // The same popup is opened again with another callback. Had the first one stayed attached,
        // the list would hold a third entry.
        Open(new(isTakeReward: true) { OnCloseWindow = () => closed.Add("second") });
        User.Click(
            Host.Run(() => _project.Resolve<PurchasePopupView>().Object.GetInChildren<UISimpleButton>()!)
        );
        Host.Step();

        Assert.Equal(["first, 0 open", "second"], closed);
    }
}
