namespace Tessmoor.Game.Services.Providers;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Knows whether the player must be asked about privacy. It answers later, with an error text or none.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    /// <summary>Finds out the <see cref="Status"/>.</summary>
    void Update(bool isUnderAge, Action<string?> answer);

    void LoadForm(Action<IConsentForm?, string?> answer);
}

public interface IConsentForm
{
    /// <summary>Answers when the form is dismissed, with an error text or none.</summary>
    void Show(Action<string?> answer);
}

/// <summary>Nothing about the player goes to a third party, so there is nothing to ask.</summary>
public sealed class LocalConsentService : IConsentService
{
    public ConsentStatus Status => ConsentStatus.NotRequired;
    public bool IsFormAvailable => false;

    public void Update(bool isUnderAge, Action<string?> answer) =>
        Runtime.Current.Loop.Post(() => answer(null));

    public void LoadForm(Action<IConsentForm?, string?> answer) =>
        Runtime.Current.Loop.Post(() => answer(null, "No consent is required, so there is no form."));
}
