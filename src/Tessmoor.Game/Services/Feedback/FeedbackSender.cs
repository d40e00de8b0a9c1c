using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Services.Feedback;

/// <summary>What a player ticked and wrote in the feedback form.</summary>
public sealed record FeedbackForm(bool Graphics, bool Gameplay, bool Errors, bool Interface, string Other);

/// <summary>
/// Posts a feedback form to the address of the content, under "/tessmoor/feedback", and logs how it went; nothing
/// waits for it. The device is named by its public id: its own id is the player's password.
/// </summary>
public sealed class FeedbackSender
{
    public const string Path = "tessmoor/feedback";

    public void Send(FeedbackForm form)
    {
        if (Addresses.Current.Feedback is not { Length: > 0 } address)
        {
            Log.Info($"[{nameof(FeedbackSender)}] No feedback address is set, so nothing is sent");
            return;
        }

        Post($"{address.TrimEnd('/')}/{Path}", Fields(form));
    }

    public static IReadOnlyList<KeyValuePair<string, string>> Fields(FeedbackForm form) =>
        [
            new("graphics", Flag(form.Graphics)),
            new("gameplay", Flag(form.Gameplay)),
            new("errors", Flag(form.Errors)),
            new("interface", Flag(form.Interface)),
            new("other", form.Other),
            new("platform", Device.Current.Platform),
            new("app_version", Application.Version),
            new("device_model", Device.Current.Model),
            new("device_uuid", Device.Current.PublicId),
        ];

    static string Flag(bool isSet) => isSet ? "1" : "0";

    // Void, so that nothing is left for anyone to await: the outcome is only logged.
    static async void Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var result = await Http.Post(url, new FormUrlEncodedContent(fields));
        if (result.Error is { } error)
            Log.Error($"[{nameof(FeedbackSender)}] {error.Message}");
        else
            Log.Info("[Tessmoor] Form upload complete!");
    }
}
