using System.Globalization;
using System.Text.Json;
using Tessmoor.Game.Foundation.Persistence;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Services.Save;

/// <summary>
/// The preferences-backed data store that also keeps every written key in the game data, so that a save can be
/// uploaded whole. A save with the upload flag stamps the save and sends a copy to the save server.
/// </summary>
public sealed class ServerDataService(
    IGameData gameData,
    ITimeProvider timeProvider,
    SaveDataManager saveDataManager,
    ILoginProxy loginProxy,
    ISaveToServer saveToServer
) : MockDataService
{
    const string PlayerKey = "Player.Data";

    public override void SetString(string key, string value)
    {
        base.SetString(key, value);
        gameData.Add(key, value);
        saveDataManager.AddKey(key);
    }

    /// <param name="cond">Also stamps the save and uploads it.</param>
    public override void Save(bool cond = false)
    {
        string? time = null;
        if (cond)
        {
            time = timeProvider.GetEpochTimestampMilliseconds().ToString(CultureInfo.InvariantCulture);
            // Before the preferences go to disk, so that the stamp goes with them.
            saveDataManager.Save(time);
        }
        base.Save(cond);
        if (time is not null)
            saveToServer.StartSave(GetData(time, Compression.None), null);
    }

    public SaveToServerData GetData(string time, Compression flags)
    {
        var player = ReadPlayer();
        return new SaveToServerData
        {
            amid = SaveServerIds.PublicId(loginProxy.EventAnalyticsId),
            coins = player?.Dublon ?? 0,
            data = gameData.GetJson(),
            fbid = loginProxy.FaceBookId,
            flags = flags,
            level = player?.Level ?? 0,
            platform = $"{Device.Current.Platform}",
            plid = loginProxy.PlatformId,
            time = time,
            version = Application.Version,
        };
    }

    public override void Load(Action<LoadState>? onLoad = null)
    {
        saveDataManager.Load();
        foreach (var key in saveDataManager.GetKeys())
            gameData.Add(key, Preferences.GetString(key));
        onLoad?.Invoke(LoadState.SUCCESS);
    }

    public override void Delete(string key)
    {
        base.Delete(key);
        gameData.Delete(key);
        saveDataManager.Delete(key);
    }

    /// <summary>Forgets which keys belong to the save; the preferences themselves stay.</summary>
    public override void Clear()
    {
        gameData.Clear();
        saveDataManager.GetKeys().Clear();
    }

    PlayerJson? ReadPlayer()
    {
        if (gameData.Get(PlayerKey) is not { Length: > 0 } json)
            return null;
        try
        {
            return FieldJson.FromJson<PlayerJson>(json);
        }
        catch (JsonException failure)
        {
            Log.Warning(
                $"[{nameof(ServerDataService)}] The player's record cannot be read: {failure.Message}"
            );
            return null;
        }
    }
}

/// <summary>Writes the game data's JSON to a file, whole or not at all.</summary>
public sealed class SaveToFileManager(IGameData gameData, SaveToFileManager.FileSaveData fileSaveData)
{
    public sealed record FileSaveData(string FileName, string FolderPath);

    /// <param name="callback">Never called.</param>
    public void StartSave(Action? callback)
    {
        Directory.CreateDirectory(fileSaveData.FolderPath);
        FileUtils.CreateDirectoryAndWriteAllText(
            Path.Combine(fileSaveData.FolderPath, fileSaveData.FileName),
            gameData.GetJson()
        );
    }
}
