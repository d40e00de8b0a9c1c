/*
 * Starts the game in the headless host and gives derived tests short ways to read and press what
 * it shows. StartGame comes first: Get, Signals and Words resolve from the container of whichever
 * scene is current at the call, so they follow a change of scene. Reads and Press take a
 * localization key, not the visible text, and look it up anew at each call.
 */
using Tessmoor.Game.App;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Tests.AdsAnalytics;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Tests.Ui.Menus;

/// <summary>The whole game, started as a player would and brought to its mode screen.</summary>
public abstract class MenuTest : HeadlessTest
{
    readonly RecordedEvents _events = new();

    protected static SignalBus Signals => Get<SignalBus>();

    protected static T Get<T>()
        where T : notnull => SceneContext.Current.Container.Resolve<T>();

    protected static string Words(string key) => Get<ILocalizationProvider>().Find(key);

    /// <summary>
    /// The controller's order is reversed, so the window opened first leads and the one on top is
    /// the last element.
    /// </summary>
    protected static string[] OpenWindows(Context context) =>
        [.. context.Container.Resolve<IWindowsController>().Windows.Reverse().Select(window => window.Name)];

    /// <param name="duringSplash">For waiting on outside answers, which must not race the clock.</param>
    protected void StartGame(Action? duringSplash = null)
    {
        GameStart.Run(new BuildSetting());
        duringSplash?.Invoke();
        Host.StepUntil("the mode screen shows", () => Scene.Name == GameScenes.SelectGameMode);
        User.Wait(0.5f);
        // Installed after the mode screen shows, so TakeEvents leaves out what the start itself
        // reported.
        _events.Install();
    }

    protected bool Reads(string key) => User.Sees(Words(key));

    protected void Press(string key) => User.Click(Words(key));

    protected string[] TakeEvents() => _events.Take();
}
