using System.Collections;
using System.Reflection;

namespace Tessmoor.Game.Toolkit.Helpers.Components;

/// <summary>Marks an object whose components have a method named <see cref="METHOD"/> that starts them afresh.</summary>
public sealed class Restartable : Component
{
    public const string METHOD = "Restart";

    static ref bool Blocked => ref Runtime.Current.System<Gate>().IsShut;

    /// <summary>Restarts every marked object, if there is any.</summary>
    public static void Invoke() => Scene.Find<Restartable>()?.TryToRestart();

    /// <summary>Holds restarts back until <see cref="Unblock"/>.</summary>
    public static void Block() => Blocked = true;

    public static void Unblock() => Blocked = false;

    /// <summary>Restarts every marked object, at the end of the first frame in which nothing blocks it.</summary>
    public void TryToRestart() => StartRoutine(DelayRestart());

    public IEnumerator DelayRestart()
    {
        do yield return Wait.EndOfFrame;
        while (Blocked);
        foreach (var marked in Scene.FindAll<Restartable>())
        foreach (var component in marked.Object.GetAll<Component>())
            Runtime.Current.Logger.Guard(component, SendRestart);
    }

    static void SendRestart(Component component) =>
        component
            .GetType()
            .GetMethod(METHOD, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
            ?.CreateDelegate<Action>(component)();

    sealed class Gate
    {
        public bool IsShut;
    }
}
