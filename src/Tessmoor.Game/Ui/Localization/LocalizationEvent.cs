namespace Tessmoor.Game.Ui.Localization;

/// <summary>Reaches every listener of the running client, in whichever scene or context it lives.</summary>
public static class LocalizationEvent
{
    public static event Action<ILocalizationProvider> OnLanguageChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>A listener wants its texts now.</summary>
    public static event Action<ILanguageChangeListener> OnLanguageChangeListenerAdded
    {
        add => Current.ListenerAdded += value;
        remove => Current.ListenerAdded -= value;
    }

    static Listeners Current => Runtime.Current.System<Listeners>();

    internal static void RaiseLanguageChanged(ILocalizationProvider provider) =>
        Current.Changed?.Invoke(provider);

    internal static void RaiseListenerAdded(ILanguageChangeListener listener) =>
        Current.ListenerAdded?.Invoke(listener);

    sealed class Listeners
    {
        public Action<ILocalizationProvider>? Changed;
        public Action<ILanguageChangeListener>? ListenerAdded;
    }
}
