/*
 * Goes from the splash through game mode selection to the lobby, then photographs the skin window
 * with different skins chosen. The window is opened through its service rather than by a click,
 * after a pause in the lobby. The local Choose function finds a skin by its object's name and
 * scrolls to it before clicking.
 */
using System.Numerics;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Skins;

namespace Tessmoor.Tour.Chapters;

sealed class SkinsChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.StartGame();
        tourist.Until("the splash ends", () => Scene.Name == GameScenes.SelectGameMode);
        tourist.User.Click("Play");
        tourist.Until("the lobby opens", () => Scene.Name == GameScenes.Lobby);
        tourist.User.Wait(1.5f);
        SceneContext
            .Current.Container.Resolve<ISkinSelectWindowService>()
            .Open(() => { }, null, roomJustCreated: false);
        var view = Scene.FindAll<SkinSelectView>().Single();
        tourist.Photograph("open", settleSeconds: 1.1f);

        Choose("Ranger");
        tourist.Photograph("for-videos");

        Choose("Pirate");
        tourist.User.Click(view.PlayButton);
        tourist.Photograph("short-of-dublons", settleSeconds: 1.5f);

        Choose("MarshalSet");
        tourist.User.Drag(Screen.Size * new Vector2(0.2f, 0.6f), Screen.Size * new Vector2(0.3f, 0.6f));
        tourist.Photograph("for-a-level");

        void Choose(string skin)
        {
            // Single throws unless exactly one skin bears the name, so a renamed skin stops the
            // chapter here.
            var item = view.Skins.Single(item => item.Object.Name == skin);
            tourist.User.ScrollTo(item);
            tourist.User.Click(item);
        }
    }
}
