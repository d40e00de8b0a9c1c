/*
 * Puts the HUD into rare states by firing the game's signals and setting its values directly,
 * snapping after each group. The belt and thirst are changed at their source, while messages,
 * level, damage and death are only announced. Death comes last, because its shading covers the
 * rest of the HUD.
 */
using Tessmoor.Engine.Injection;
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Ui.Hud.Harm;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>What the HUD makes of things that take long to come by in play. It is told of them directly.</summary>
sealed class HudChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.GoAboard();
        var scene = SceneContext.Current.Container;
        tourist.User.Wait(2);

        // Lets each call below name only its signal; the type is inferred from the argument.
        void Tell<TSignal>(TSignal signal) => scene.Signals.Fire(signal);

        var belt = scene
            .Resolve<ContainersFactory>()
            .Cell(scene.Resolve<PlayerBackpacksManager>().GetBeltStorage());
        belt.Put(1, "Plank", 7);
        // Cells 1 and 3 are filled.
        belt.Put(3, "Water", 2);
        scene.Resolve<PlayerStatus>().Thirst.SetValue(23);
        // These messages and the belt are separate: the signal announces four planks, while the
        // belt holds the seven put there above.
        Tell(new SignalAddItemMessage("Plank", 4));
        Tell(new SignalAddItemMessage("Water", 2));
        Tell(new SignalLostItemMessage("Rope", -1));
        Tell(new SignalShowStatus("BadConnection"));
        tourist.User.Wait(1);
        tourist.Snap("catch");

        Tell(
            new SignalVovuLevel(
                new IconLevel
                {
                    iconKey = "UIicon_Vovu_level_1.1",
                    Level = 2,
                    percent = 40,
                    doubloons = 10,
                }
            )
        );
        // The first status is clicked with the mouse freed, as it otherwise turns the view; the
        // picture then has both the new level and what the click opened.
        tourist.User.WithFreeMouse(() =>
            tourist.User.Click(scene.Resolve<StatusView>().Object.GetAllInChildren<UIStatus>()[0])
        );
        tourist.Photograph("level-up", settleSeconds: 1.2f);

        scene.Resolve<WorldTimeManagerMultiplayer>().SetTime(timeKoef: 0);
        tourist.User.Wait(0.5f);
        tourist.Snap("night");

        Tell(new SignalDamage(IsHighAnimationSpeed: false, "Shark", 10));
        tourist.User.Wait(0.2f);
        tourist.Snap("hurt");

        Tell(new SignalDie("Shark"));
        // A third of the shading time, so the picture is taken while the screen is still
        // darkening.
        tourist.User.Wait(DeathView.ShadingSeconds / 3);
        tourist.Snap("dying");
    }
}
