namespace Tessmoor.Game.Ui.Localization;

/// <summary>Hands the text of its key to a listener: when enabled, when given another key and when the language changes.</summary>
public sealed class TextLocalization(string? key = null) : Component, ILanguageChangeListener
{
    Action<string>? _listener;

    /// <param name="domain">Ignored: all texts share one domain.</param>
    public void Set(string? domain, string? newKey)
    {
        key = newKey;
        AskForText();
    }

    public void Listen(Action<string> listener) => _listener = listener;

    public void Unlisten() => _listener = null;

    public bool IsOk() => !string.IsNullOrEmpty(key);

    public void OnLanguageChanged(ILocalizationProvider localizationProvider)
    {
        if (!string.IsNullOrEmpty(key))
            _listener?.Invoke(localizationProvider.Find(key));
    }

    protected override void OnEnable()
    {
        AskForText();
        LocalizationEvent.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void Start() => AskForText();

    protected override void OnDisable() => LocalizationEvent.OnLanguageChanged -= OnLanguageChanged;

    void AskForText()
    {
        LocalizationService.Ensure();
        LocalizationEvent.RaiseListenerAdded(this);
    }
}
