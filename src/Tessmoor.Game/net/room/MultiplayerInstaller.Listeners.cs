using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Player.Vitals;

namespace Tessmoor.Game.Net.Room;

public sealed partial class MultiplayerInstaller
{
    void BindListeners()
    {
        Listen<ConnectionLostListener>();
        Listen<EffectInitListener>();
        Listen<EffectChangeListener>();
    }

    /// <param name="arguments">For a class that is bound once for each of several commands.</param>
    void Listen<TListener>(params object[] arguments)
        where TListener : class =>
        Container.Cached<TListener>().AsInterfacesAndOwnType().WithArguments(arguments).Eager();
}
