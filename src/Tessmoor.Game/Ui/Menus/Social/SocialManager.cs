using System.Collections;
using System.Text.Json;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Social;

/// <summary>Knows the links to our pages on social networks: those of the file server, else those of the settings.</summary>
public sealed class SocialManager(SocialButtonSettings settings, EngineHelper engine, INetworkService network)
    : IInitializable
{
    const string Tag = $"[{nameof(SocialManager)}]";
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    SettingsList? _list;

    public void Initialize()
    {
        if (network.IsInternetReachable && Addresses.Current.FileServer is { Length: > 0 } server)
            engine.StartRoutine(DownloadJson($"{server.TrimEnd('/')}/Tessmoor/Social.json"));
    }

    /// <summary>May come from outside, so it need not be a web address.</summary>
    public string? GetUrl(string id)
    {
        _list ??= new()
        {
            List =
            [
                .. settings.SocialButtons.Select(link => new SocialButton.SettingsJson
                {
                    Id = link.Id,
                    Url = link.Url,
                }),
            ],
        };
        return _list.List.Find(link => link?.Id == id)?.Url;
    }

    /// <summary>A link was followed from <paramref name="place"/>. That earns the player nothing.</summary>
    public void OnSocial(string id, string place) { }

    IEnumerator DownloadJson(string url)
    {
        var request = Http.Get(url, Timeout);
        while (!request.IsCompleted)
            yield return null;
        if (request.Outcome().Error is { } failure)
            Log.Error($"{Tag} Error in DownloadJson error = {failure.Message}");
        else
            Keep(request.Outcome().Text);
    }

    void Keep(string json)
    {
        try
        {
            _list = FieldJson.FromJson<SettingsList>(json) ?? _list;
        }
        catch (JsonException failure)
        {
            Log.Error($"{Tag} Error in Json !!! exception = {failure.Message}");
        }
    }

    /// <summary>The downloaded file. The field's name is its key.</summary>
    public sealed class SettingsList
    {
        public List<SocialButton.SettingsJson?> List = [];
    }
}
