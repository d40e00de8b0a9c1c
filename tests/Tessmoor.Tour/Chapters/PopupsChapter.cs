/*
 * Opens the game's popups one after another over a staged mode screen, firing the signals directly
 * instead of playing up to the events that would raise them. The local function Show does the work
 * for most: it opens a popup, photographs it, closes it and moves on to the next language, once
 * for each language there is. The privacy and waiting windows follow at the end and are taken once
 * each. PrivacyInstaller adds the bindings that the privacy window needs.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.App.Composition.Modes;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Tour.Chapters;

/// <summary>A popup looks its texts up as it opens, so each is opened anew in every language.</summary>
sealed class PopupsChapter : IChapter
{
    /// <summary>
    /// Each key serves twice, as the popup's text key and as the name of its pictures.
    /// </summary>
    static readonly string[] Alerts =
    [
        "Techwork",
        "Timeout",
        "ChangeTimeout",
        "ErrorJoinRoom",
        "NoSpace",
        "NotFound",
        "WrongRoomName",
        "ReplaceBuilding",
    ];
    static readonly string[] Warnings =
    [
        "NetworkNotAvailable",
        "NoVideo",
        "SkinForAdError",
        "DooblonPurchaseError",
    ];
    static readonly string[] Questions = ["OverwriteRoom", "RemoveConstruction", "StartOffer", "MainMenu"];

    static SignalBus Signals => SceneContext.Current.Container.Signals;

    public void Play(Tourist tourist)
    {
        // PrivacyInstaller resolves the UI camera while it installs, so it stays behind the two
        // installers of the scene.
        tourist.Stage(() =>
        {
            SceneContext.Create(
                new SelectGameModeInstaller(),
                new SelectGameModeUiInstaller(),
                new PrivacyInstaller()
            );
            Seascape.Template.Instantiate();
        });
        foreach (var key in Alerts)
            Show(key, () => Signals.Fire(SignalOpenAlertWindow.OneBodyKey(key)));
        foreach (var key in Warnings)
            Show(key, () => Signals.Fire(new SignalOpenAlertAttentionWindow(key)));
        foreach (var key in Questions)
            Show(
                key,
                () =>
                    Signals.Fire(
                        new SignalOpenYesNoWindow(new() { Uid = key, GrayIcons = key == "OverwriteRoom" })
                    )
            );
        // Goes over the enum itself, so a kind added there is photographed too. Two kinds have a
        // signal of their own, for the popup with a sub-description; a new kind of that sort must
        // be named in the condition.
        foreach (var kind in Enum.GetValues<EAuthorizationPopup>())
            if (kind is EAuthorizationPopup.PlayWithNoSaves or EAuthorizationPopup.NeedToUpdateGame)
                Show(
                    $"{kind}",
                    () => Signals.Fire(new SignalOpenAuthorizationSubDescriptionPopupWindow(kind))
                );
            else
                Show($"{kind}", () => Signals.Fire(new SignalOpenAuthorizationPopupWindow(kind)));
        Show("Update", () => Signals.Fire(new SignalOpenUpdateApplicationWindow()));
        Show("LostConnection", () => Signals.Fire(new SignalOpenNoInternetWithSharkWindow(() => { })));
        // The same window as LostConnection, told apart only by IsClosed.
        Show(
            "RoomClosed",
            () => Signals.Fire(new SignalOpenNoInternetWithSharkWindow(() => { }) { IsClosed = true })
        );
        Show("PurchaseDone", () => Signals.OpenWindow<PurchaseDoneWindow>(EWindowLayer.Project));
        Show("Exit", () => Signals.OpenWindow<ExitFromGameWindow>());

        // Not passed to Show: this window is closed by Accept instead of Escape, and the waiting
        // window must stay open for its second picture.
        Signals.OpenWindow<PrivacyUpdateWindow>();
        tourist.Photograph("privacy");
        tourist.User.Click("Accept");
        Signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        tourist.Photograph("waiting");
        // The words it gives once the link has been silent for a few seconds and is being brought back.
        Scene.Find<WaitingView>()!.ShowLinkLost(true);
        tourist.Photograph("waiting-lost");

        // The loop variable only counts the turns, and NextLanguage does the moving, so a full
        // round is made for each popup. Escape must close the popup before the next turn, or the
        // new one would open over the old.
        void Show(string name, Action open)
        {
            var texts = LocalizationService.Instance;
            foreach (var _ in texts.AvailableLanguages)
            {
                open();
                tourist.User.Wait(0.25f);
                tourist.Snap($"{name}-{texts.CurrentLanguage}".ToLowerInvariant());
                tourist.User.Press(Key.Escape);
                texts.NextLanguage();
            }
        }
    }

    /// <summary>No scene of the game has the privacy update.</summary>
    sealed class PrivacyInstaller : SceneInstaller
    {
        /// <summary>
        /// The view is laid on the canvas that is the parent of the UI camera; without a parent
        /// there is nowhere to put it, and the installer throws.
        /// </summary>
        public override void InstallBindings()
        {
            var canvas =
                Container.Resolve<ISceneUiCamera>().Transform.Parent
                ?? throw new InvalidOperationException("The camera has no canvas.");
            Container.Single<ShowGdpr>().AsInterfaces();
            Container.BindWindow<PrivacyUpdateWindow>();
            Container.BindUiView<PrivacyUpdateController, PrivacyUpdateView>(canvas);
        }
    }
}
