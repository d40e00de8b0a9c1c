/*
 * Takes the tourist from the mode screen to the deck of a new room, and gives the chapters the
 * waits and presses this needs. GoAboard runs the stages in order, each held back until the one
 * before has shown its result: sign-in, configuration, lobby, the tab for a new room, play. Texts
 * are named by localization key and looked up when needed, so the steps do not depend on the
 * language.
 */
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;

namespace Tessmoor.Tour;

static class Boarding
{
    public static string Words(string key) => LocalizationService.Instance.Find(key);

    extension(Tourist tourist)
    {
        /// <summary>The short way onto the deck of a new room: from the mode screen, without the splash.</summary>
        public void GoAboard()
        {
            tourist.Stage(() => Scene.Load(GameScenes.SelectGameMode));
            var isSignedIn = false;
            tourist.UntilItReads("Modes.Classic.Button");
            SceneContext
                .Current.Container.Resolve<ILoginProxy>()
                .Login(_ => isSignedIn = true, LoginType.Silent);
            tourist.Until("the player is signed in", () => isSignedIn);
            // The splash fetches the configuration, which keeps the start offer out of the tour's pictures.
            var remote = SceneContext.Current.Container.Resolve<RemoteConfigsStorage>();
            // The task is dropped because the wait below watches Initialized instead.
            _ = remote.FetchAsync();
            tourist.Until("the configuration has come", () => remote.Initialized);
            tourist.Press("Modes.Classic.Button");
            tourist.UntilLobbyIsReady();
            tourist.Press("Lobby.Tab.Create");
            tourist.UntilLobbyIsReady();
            tourist.User.Click(Words("Create.Name").ToUpperInvariant());
            tourist.Press("SkinSelect.Play");
            tourist.UntilAboard();
        }

        // The scene's name alone is not enough: the Loading object must be gone from it too.
        public void UntilAboard() =>
            tourist.Until(
                "the player is aboard",
                () => Scene.Name == GameScenes.Game && Scene.Find<Loading>() is null
            );

        // A waiting view may be absent or merely not shown; either will do. GoAboard asks this
        // again after switching tabs, in case the switch brings the waiting view back.
        public void UntilLobbyIsReady() =>
            tourist.Until(
                "the lobby is ready",
                () =>
                    Scene.Find<LobbyScreenView>() is { IsShow: true }
                    && Scene.Find<WaitingView>() is not { IsShow: true }
            );

        public void UntilItReads(string key) =>
            tourist.Until($"{key} shows", () => tourist.User.Sees(Words(key)));

        /// <summary>Clicks the text of that key, once it shows.</summary>
        public void Press(string key)
        {
            tourist.UntilItReads(key);
            tourist.User.Click(Words(key));
        }
    }
}
