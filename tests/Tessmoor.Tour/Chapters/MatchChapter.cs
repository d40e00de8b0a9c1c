using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Ui.Menus.Deathmatch;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.DeathMatch;
using Tessmoor.Shared.Skins;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>
/// A death match: the windows on its way in, the match itself, and its end, with the podium for the living and the
/// standings for the dead. The end is told by the client's own listener, since a whole match would take five minutes.
/// </summary>
sealed class MatchChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.StartGame();
        tourist.Until("the splash ends", () => Scene.Name == GameScenes.SelectGameMode);
        tourist.UntilItReads("Modes.DeathMatch.Button");
        var signals = SceneContext.Current.Container.Signals;
        signals.Fire(new SignalOpenDeathMatchUnlockWindow(() => { }, () => { }));
        tourist.Photograph("unlock");
        signals.BackWindow();
        signals.OpenWindow<DeathMatchLoadingWindow>();
        tourist.Photograph("loading", settleSeconds: 1.2f);
        signals.BackWindow();

        tourist.Press("Modes.DeathMatch.Button");
        tourist.Press("SkinSelect.Play");
        tourist.UntilAboard();
        tourist.Photograph("in-a-match", settleSeconds: 1);
        // The bow, taken in hand by its button and drawn by the next press.
        tourist.User.Press(GameKey.SecondAction);
        tourist.User.Wait(1);
        tourist.User.Press(GameKey.SecondAction);
        tourist.User.Wait(0.35f);
        tourist.Snap("bow-drawn");
        tourist.User.Wait(1.5f);
        // The same from behind, as the others see an archer.
        tourist.User.Press(GameKey.Camera);
        tourist.User.Wait(1);
        tourist.User.Press(GameKey.SecondAction);
        tourist.User.Wait(0.45f);
        tourist.Snap("bow-drawn-from-behind");
        tourist.User.Wait(1.5f);
        tourist.User.Press(GameKey.Camera);

        // The winners stand as they were seen in the match: each in a skin of his own, holding a weapon.
        SceneContext
            .Current.Container.Resolve<IDeathMatchPedestalSceneController>()
            .SetPlayerDataService(new Armed());
        End(Standings());
        tourist.UntilItReads("DeathMatch.Results.MainMenu");
        tourist.Photograph("podium", settleSeconds: 1);
        tourist.Photograph("podium-at-rest", settleSeconds: 4);

        // The standings as the dead see them, over the game-over window.
        tourist.Stage(() => Scene.Load(GameScenes.GameOver));
        tourist.UntilItReads("GameOver.Respawn");
        tourist.Photograph("game-over");
        SceneContext
            .Current.Container.Resolve<NotifyDeathMatchStatisticGameOverListener>()
            .OnExtensionResponse(MessageCodec.Write(Standings()));
        tourist.UntilItReads("DeathMatch.Results.MainMenu");
        tourist.Photograph("standings-after-death");
    }

    static void End(DeathMatchStatistic statistic) =>
        SceneContext
            .Current.Container.Resolve<NotifyDeathMatchStatisticListener>()
            .OnExtensionResponse(MessageCodec.Write(statistic));

    static DeathMatchStatistic Standings()
    {
        var me = SceneContext.Current.Container.Resolve<IGameServerClient>().MySelf?.Id ?? 1;
        (string Nick, int Id, int Points)[] players =
        [
            ("Marlinspike", me + 101, 460),
            ("Bosun", me, 335),
            ("Saltwife", me + 102, 212),
            ("Driftwood Jack", me + 103, 120),
            ("Ottilie", me + 104, 35),
        ];
        return new()
        {
            List =
            [
                .. players.Select(player => new PlayerStatistic
                {
                    Id = player.Id,
                    NickName = player.Nick,
                    Points = player.Points,
                }),
            ],
        };
    }

    /// <summary>Records of fighters who were seen, in turn in each skin and with each weapon.</summary>
    sealed class Armed : IPlayersDataService
    {
        static readonly string[] Weapons = ["Spear", "Bow", "Pistol"];

        public PlayerData GetData(int playerId) =>
            new()
            {
                Skin = Enum.GetValues<ESkinType>()[1 + playerId % (Enum.GetValues<ESkinType>().Length - 1)],
                Item = Weapons[playerId % Weapons.Length],
            };

        public bool Knows(int playerId) => true;
    }
}
