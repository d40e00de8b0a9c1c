using System.Collections;
using System.Globalization;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Services.Save;

/// <summary>A copy of the local data store as the save server takes it. Uploads are never compressed.</summary>
public sealed class SaveToServerData
{
#pragma warning disable IDE1006 // the keys of the save server's upload
    /// <summary>The device's public id, never its secret one.</summary>
    public string? amid;
    public int coins;
    public string? data;
    public string? fbid;
    public Compression flags;
    public int level;
    public string? platform;
    public string? plid;

    /// <summary>Milliseconds since 1970, as decimal text.</summary>
    public string? time;
    public string? version;
#pragma warning restore IDE1006
}

public interface ISaveToServer
{
    /// <summary>Calls back with whether the upload arrived; not at all while another runs or without a platform login.</summary>
    void StartSave(SaveToServerData data, Action<bool>? callback);
}

/// <summary>The device id that the save server sees: a public one, since the secret one is the game server's password.</summary>
public static class SaveServerIds
{
    public static string? PublicId(string? deviceId) =>
        string.IsNullOrEmpty(deviceId) ? deviceId : Device.PublicIdOf(deviceId);
}

/// <summary>Posts a copy of the local data store to the save server, one upload at a time.</summary>
public sealed class SaveToServerManager(
    ILoginProxy loginProxy,
    SaveToServerUrls urls,
    IInternetReachability reachability,
    EngineHelper engineHelper
) : ISaveToServer
{
    const int TimeoutSeconds = 30;

    bool _isUploading;

    public void StartSave(SaveToServerData data, Action<bool>? callback)
    {
        if (reachability.IsInternetNotAvailable)
        {
            callback?.Invoke(false);
            return;
        }
        if (!loginProxy.IsLogin)
            return;
        engineHelper.StartRoutine(Upload(data, callback));
    }

    IEnumerator Upload(SaveToServerData data, Action<bool>? callback)
    {
        if (_isUploading)
            yield break;
        // An absent text goes as the empty one: the third id is never known, and the form needs every field.
        var form = new FormUrlEncodedContent([
            new("amid", data.amid ?? ""),
            new("fbid", data.fbid ?? ""),
            new("plid", data.plid ?? ""),
            new("time", data.time ?? ""),
            new("data", data.data ?? ""),
            new("flags", ((int)data.flags).ToString(CultureInfo.InvariantCulture)),
            new("version", data.version ?? ""),
            new("level", data.level.ToString(CultureInfo.InvariantCulture)),
            new("coins", data.coins.ToString(CultureInfo.InvariantCulture)),
            new("platform", data.platform ?? ""),
        ]);
        _isUploading = true;
        var request = Http.Post(urls.SaveUrl, form, TimeSpan.FromSeconds(TimeoutSeconds));
        yield return request;
        _isUploading = false;
        if (request.Outcome().Error is { } error)
        {
            Log.Error($"[{nameof(SaveToServerManager)}] {error.Message}");
            callback?.Invoke(false);
            yield break;
        }
        callback?.Invoke(true);
    }
}
