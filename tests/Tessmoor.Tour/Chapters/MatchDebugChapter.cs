/*
 * Enters a death match through the mode screen, opens its debug menu with F1 and clicks the
 * statistic button, which brings up the results to be photographed.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Scenes;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>The debug menu of a death match, and the made-up end of a match that its extra button gives.</summary>
sealed class MatchDebugChapter : IDebugChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.StartGame();
        tourist.Until("the splash ends", () => Scene.Name == GameScenes.SelectGameMode);
        tourist.UntilItReads("Modes.DeathMatch.Button");
        tourist.Press("Modes.DeathMatch.Button");
        tourist.Press("SkinSelect.Play");
        tourist.UntilAboard();
        // Looked up only once aboard, as the view belongs to the match; without it the chapter
        // stops here.
        var menu = Scene.Find<DeathMatchDebugView>() ?? throw new InvalidOperationException("No debug menu");

        user.Press(Key.F1);
        tourist.Photograph("menu");

        user.WithFreeMouse(() => user.Click(menu.DeathMatchStatistic));
        tourist.UntilItReads("DeathMatch.Results.MainMenu");
        // Hides the menu again, so that it does not cover the results.
        user.Press(Key.F1);
        tourist.Photograph("made-up-result", settleSeconds: 1);
    }
}
