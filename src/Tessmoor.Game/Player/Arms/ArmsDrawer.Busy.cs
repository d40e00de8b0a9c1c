namespace Tessmoor.Game.Player.Arms;

// How the rest of the game sees whether this client's arms are busy.
public sealed partial class ArmsDrawer
{
    /// <summary>The arms have begun an action that takes so many seconds.</summary>
    public static event Action<float>? Reload
    {
        add => Shared.Reload += value;
        remove => Shared.Reload -= value;
    }

    /// <summary>A timed use is running.</summary>
    public static bool IsAnimate => Shared.IsAnimate;

    /// <summary>A pick-up began less than a real second ago.</summary>
    public static bool IsPickUpAction => Shared.IsPickUpAction;

    /// <summary>The seconds that the running use takes.</summary>
    public static float Delay => Shared.Delay;

    static Busy Shared => Runtime.Current.System<Busy>();

    public static void AnnounceReload(float delay) => Shared.Reload?.Invoke(delay);

    sealed class Busy
    {
        public Action<float>? Reload;
        public bool IsAnimate;
        public bool IsPickUpAction;
        public float Delay;
    }
}
