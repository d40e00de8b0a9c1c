using System.Numerics;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.World.Floating;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Verbs.Hooking;

/// <summary>Aiming, throwing and hauling, with the mouse and the action key.</summary>
public static class HookingVerbs
{
    extension(User user)
    {
        public HookDrawer HookDrawer => user.Find<HookDrawer>();

        public List<FloatingItemComponent> Afloat => [.. user.Find<FloatingItemsManager>().Items];

        /// <summary>Waits until something drifts within an easy throw.</summary>
        /// <param name="id">Of a spawn table; none for anything.</param>
        public FloatingItemComponent Spot(string? id = null)
        {
            FloatingItemComponent? found = null;
            bool Suits(FloatingItemComponent item) =>
                item is { IsFloating: true, Position.Y: > -0.1f }
                && item.Uid == (id ?? item.Uid)
                && Vector3.Distance(item.Transform.Position, user.Body.Position) is > 6 and < 13;

            user.Await(
                $"saw {id ?? "anything"} drift by",
                () => (found = user.Afloat.Find(Suits)) is not null,
                withinSeconds: 400
            );
            return found ?? throw new InvalidOperationException("It has gone.");
        }

        /// <summary>Returns when the hook has left the hand.</summary>
        public void ThrowAt(Vector3 point)
        {
            user.LookAt(point);
            user.Press(GameKey.Action);
            user.Await("let go of the hook", () => user.HookDrawer.IsRunning);
        }

        /// <summary>Returns when the hook is back. The server's loot follows a moment later.</summary>
        public void Haul() => user.Await("hauled the hook in", () => !user.HookDrawer.IsFlying);

        /// <summary>Throws until one of that kind is caught, and waits for its loot.</summary>
        public void Hook(string? id = null)
        {
            const int Tries = 5;
            for (var tries = 0; tries < Tries; tries++)
            {
                var target = user.Spot(id);
                user.ThrowAt(target.Transform.Position);
                user.Haul();
                user.Wait(0.4f);
                if (!target.IsActive)
                    return;
            }
            throw new InvalidOperationException($"{Tries} throws have caught no {id ?? "resource"}.");
        }
    }
}
