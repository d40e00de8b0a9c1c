using System.Numerics;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Game.Ui.Hud.Match;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Playthrough.Fighting;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Content;

namespace Tessmoor.Playthrough.Hud;

public sealed class TopLineTests
{
    [Fact]
    public void The_match_clock_takes_the_days_place_and_closes_up_to_the_menu_which_has_no_shop()
    {
        using var world = new World();
        var settler = world.AtRoomList("Ann");
        settler.CreateRoom();
        var fighter = world.InMatch("Bob");
        world.StepSeconds(2);

        Assert.True(settler.User.Sees("Shop"));
        Assert.False(fighter.User.Sees("Shop"));
        Assert.Equal(
            BesideMenu(settler, settler.Get<DaysCounterView>()),
            BesideMenu(fighter, fighter.Get<MatchClockView>()),
            0.5f
        );
    }

    /// <summary>From the middle of the readout nearest the menu to that of the menu's first button, which every room shows.</summary>
    static float BesideMenu(Player player, UiView readouts) =>
        player.Host.Run(() =>
        {
            var view = Scene.FindAll<Label>().Single(label => label.IsRunning && label.Text == "View");
            var nearest = readouts
                .Object.GetAllInChildren<ColumnLayout>()
                .Max(column => ((RectTransform)column.Object.Transform).WorldRect.Centre.X);
            return ((RectTransform)view.Object.Transform).WorldRect.Centre.X - nearest;
        });

    /// <summary>Twice what parts a readout's name from its number, so that two readouts never read as one line.</summary>
    const float Clear = 8;

    /// <summary>
    /// The match's readouts in either language, with a score as big as a long match gives, on a small window and a
    /// large one: the words of each stand clear of those of the other and of the menu beside them.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.English, 1280, 720)]
    [InlineData(ELanguage.Russian, 1280, 720)]
    [InlineData(ELanguage.English, 3840, 2160)]
    [InlineData(ELanguage.Russian, 3840, 2160)]
    public void The_match_s_readouts_keep_clear_of_each_other_and_of_the_menu_with_any_score(
        ELanguage language,
        int width,
        int height
    )
    {
        using var world = new World();
        var fighter = world.InMatch("Bob");
        var clock = fighter.WaitToSee<MatchClockView>();
        fighter.Host.Run(() =>
        {
            ((LocalizationProvider)fighter.Get<ILocalizationProvider>()).SetLanguage(language);
            Screen.Resize(width, height);
        });

        var view = fighter.Words("Hud.Camera");
        foreach (var points in new[] { 0, 100, 9_999, 99_999 })
        {
            fighter.Host.Run(() => clock.ShowPoints(points));
            world.StepSeconds(0.2);
            var words = fighter.Host.Run(() =>
            {
                var menu = Scene.FindAll<Label>().Single(label => label.IsRunning && label.Text == view);
                var readouts = clock
                    .Object.GetAllInChildren<ColumnLayout>()
                    .Select(column => Cover(column.Object.GetAllInChildren<Label>()));
                var overflowing = clock
                    .Object.GetAllInChildren<Label>()
                    .Where(label => label.Overflows)
                    .Select(label => label.Text);
                return (
                    Overflowing: string.Join(", ", overflowing),
                    Rects: (Rect[])[.. readouts, Cover([menu])]
                );
            });

            Assert.True(
                words.Overflowing.Length == 0,
                $"{language} at {width}x{height}: {words.Overflowing} run past their rectangles"
            );

            var rects = words.Rects;
            for (var one = 0; one < rects.Length; one++)
            for (var other = one + 1; other < rects.Length; other++)
                Assert.False(
                    Widened(rects[one], Clear / 2).Overlaps(Widened(rects[other], Clear / 2)),
                    $"{language} at {width}x{height} with {points} points: {rects[one]} comes within {Clear} of {rects[other]}"
                );
        }
    }

    /// <summary>The rectangle round some labels, within which each draws its words.</summary>
    static Rect Cover(IEnumerable<Label> labels)
    {
        var rects = labels
            .Where(label => label.Text.Length > 0)
            .Select(label => label.Rect.WorldRect)
            .ToList();
        var min = rects.Aggregate(rects[0].Min, (low, rect) => Vector2.Min(low, rect.Min));
        var max = rects.Aggregate(rects[0].Max, (high, rect) => Vector2.Max(high, rect.Max));
        return Rect.Between(min, max);
    }

    static Rect Widened(Rect rect, float by) =>
        Rect.Between(rect.Min - new Vector2(by), rect.Max + new Vector2(by));
}
