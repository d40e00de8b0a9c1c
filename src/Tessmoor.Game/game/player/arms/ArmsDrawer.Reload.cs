namespace Tessmoor.Game.Player.Arms;

public sealed partial class ArmsDrawer
{
    /// <summary>This client's arms have begun an action that takes so many seconds.</summary>
    public static event Action<float>? Reload
    {
        add => Runtime.Current.System<ReloadListeners>().All += value;
        remove => Runtime.Current.System<ReloadListeners>().All -= value;
    }

    public static void AnnounceReload(float delay) =>
        Runtime.Current.System<ReloadListeners>().All?.Invoke(delay);

    sealed class ReloadListeners
    {
        public Action<float>? All;
    }
}
