/*
 * Runs the death sequence when the death signal arrives. The shade and the fall start side by side
 * on real time: the fall after a twentieth of a second, the scene change when the view's shading
 * has run out and it calls back.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Harm;

/// <summary>Lets a player who has died fall, darkens the screen, and leaves for the scene that tells why.</summary>
public sealed class DeathController(LevelManager levels, Movement body, SignalBus signals)
    : UiController<DeathView>,
        IInitializable,
        IDisposable
{
    const float LookHeight = 1.2f;
    const float LookSeconds = 0.1f;
    const float SecondsBeforeFall = 0.05f;

    readonly CompositeDisposable _subscriptions = [];

    public void Initialize() => signals.Subscribe<SignalDie>(Die).AddTo(_subscriptions);

    public void Dispose() => _subscriptions.Dispose();

    void Die()
    {
        signals.Fire(new SignalOpenRootWindow(), EWindowLayer.Local);
        View.Shade(Kill);
        // Keeps the camera's heading and replaces only the vertical part.
        signals.Fire(new SignalPlayerLookAt(body.CameraForward with { Y = LookHeight }, LookSeconds));
        After.RealSeconds(SecondsBeforeFall).Subscribe(_ => Fall()).AddTo(_subscriptions);
    }

    void Fall() =>
        Camera
            .Main?.Object.Get<Animator>()
            ?.SetBool(body.IsSwimming() ? DeathFall.OnWater : DeathFall.OnGround, true);

    void Kill()
    {
        // The view hides its shade just before this callback, so without covering again the room
        // would show until the scene changes.
        View.BlackOut();
        levels.LoadScene(GameScenes.GameOver);
    }
}
