using System.Numerics;
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Verbs.Moving;

/// <summary>A player's body, worked with the keys and the captured mouse.</summary>
public static class MovingVerbs
{
    const float OneFrame = 1e-4f;
    const float PatienceSeconds = 20;

    extension(User user)
    {
        public Movement Body => user.Look(InScene<Movement>);

        /// <summary>Presses the first key of that row of the table, or its mouse button where it has no key.</summary>
        public void Press(GameKey use)
        {
            user.Hold(use);
            user.Release(use);
        }

        public void Hold(GameKey use) => Work(use, user.Hold, user.Hold);

        public void Release(GameKey use) => Work(use, user.Release, user.Release);

        /// <summary>Frees the mouse for as long as it takes to click on the HUD.</summary>
        public void WithFreeMouse(Action act)
        {
            user.Hold(GameKey.FreeMouse);
            act();
            user.Release(GameKey.FreeMouse);
        }

        /// <summary>Brings the crosshair onto a point of the world.</summary>
        public void LookAt(Vector3 point)
        {
            var angles = Quaternion.Looking(point - user.Body.CameraPosition).EulerAngles;
            user.Face(angles.Y, Scalar.DeltaAngle(angles.X, 0));
        }

        /// <param name="yaw">Degrees clockwise from +z.</param>
        /// <param name="pitch">Degrees above the horizon.</param>
        public void Face(float yaw, float pitch = 0)
        {
            const int Tries = 30;
            var degreesPerCount =
                UITouchpad.DefaultSens * user.Look(InScene<JoysPlayerSettings>).Joys.Sensitivity;
            for (var tries = 0; tries < Tries; tries++)
            {
                var now = user.Body.Rotate;
                var turn = new Vector2(Scalar.DeltaAngle(now.Y, yaw), Scalar.DeltaAngle(-now.X, pitch));
                if (turn.Length() <= degreesPerCount)
                    return;
                user.Nudge(Vector2.Round(turn / degreesPerCount));
                user.Wait(OneFrame);
            }
            throw new InvalidOperationException($"The mouse does not turn the view to {yaw}°, {pitch}°.");
        }

        public void Walk(float seconds, GameKey way = GameKey.Forward)
        {
            user.Hold(way);
            user.Wait(seconds);
            user.Release(way);
        }

        /// <summary>Walks or swims straight to a point, whatever its height, and climbs aboard if it lies there.</summary>
        public void WalkTo(Vector3 point, float within = 0.15f)
        {
            Vector3 Left() => (point - user.Body.Position) with { Y = 0 };

            if (Left().Length() <= within)
                return;
            var way = Left().Normalized;
            user.Face(Quaternion.Looking(way).EulerAngles.Y);
            user.Hold(GameKey.Forward);
            user.Await($"reached {point}", () => Vector3.Dot(Left(), way) <= within);
            user.Release(GameKey.Forward);
            user.Land();
        }

        /// <summary>Returns in the air.</summary>
        public void Jump()
        {
            user.Hold(GameKey.Jump);
            var left = !user.Body.Grounded;
            user.Release(GameKey.Jump);
            user.Await("left the ground", () => left || !user.Body.Grounded);
        }

        /// <summary>Waits until the player stands on the deck or floats in the water.</summary>
        public void Land() => user.Await("landed", () => user.Body.Grounded);

        public void Await(string what, Func<bool> done, float withinSeconds = PatienceSeconds)
        {
            for (var end = user.Look(() => Frame.UnscaledTime) + withinSeconds; !done(); user.Wait(OneFrame))
                if (user.Look(() => Frame.UnscaledTime) > end)
                    throw new TimeoutException($"The player, at {user.Body.Position}, never {what}.");
        }

        /// <summary>A service of the player's scene.</summary>
        public T Find<T>()
            where T : class => user.Look(InScene<T>);
    }

    static T InScene<T>()
        where T : class => SceneContext.Current.Container.Resolve<T>();

    static void Work(GameKey use, Action<Key> key, Action<MouseButton> button)
    {
        var binding = KeyBinding.Of(use);
        if (binding.Keys is [var first, ..])
            key(first);
        else
            button(binding.Buttons[0]);
    }
}
