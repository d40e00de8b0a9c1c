using System.Collections;

namespace Tessmoor.Game.Toolkit.FileCache;

/// <summary>
/// Fetches one file through the cache: downloads it when it is not cached, refreshes a cached one when online, and
/// falls back to the cached copy when offline or when the download fails. Used once: done for good after a success.
/// </summary>
public sealed class FileLoader
{
    const int TimeoutSeconds = 30;

    readonly FileItem? _item;
    bool _isDone;

    /// <summary>The cached entry if it is at least that version, else a new one.</summary>
    public FileLoader(string url, int version)
        : this(new FileItem { Url = url, Version = version }) { }

    public FileLoader(FileItem item) =>
        _item = FileDatabase.Cached(item.Url) is { } cached && cached.Version >= item.Version ? cached : item;

    /// <summary>Called once, with the bytes, when a fetch succeeds.</summary>
    public Action<byte[]>? Callback { get; set; }

    /// <summary>The bytes of the last success, unscrambled.</summary>
    public byte[]? Data { get; private set; }

    public float Progress => _isDone ? 1 : 0;

    public bool IsDone() => _isDone;

    /// <summary>Runs over frames: start it on a scene component.</summary>
    public IEnumerator Load()
    {
        if (_item is null)
            yield break;
        if (string.IsNullOrEmpty(_item.File))
        {
            D.Log("Load - 1");
            yield return Download(_item);
        }
        else if (_item.Version < 0)
        {
            D.Log("Load - 3");
            FileDatabase.Delete(_item, true);
            yield return Download(_item);
        }
        else
        {
            D.Log("Load - 2");
            yield return Refresh(_item);
        }
    }

    IEnumerator Download(FileItem item)
    {
        D.Log("Download - 0");
        var request = Http.Get(item.Url, TimeSpan.FromSeconds(TimeoutSeconds));
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Outcome().Error is { } error)
        {
            Log.Info("Url:" + item.Url + "\nError:" + error.Message);
            yield break;
        }
        Succeed(item, request.Outcome().Body);
    }

    IEnumerator Refresh(FileItem item)
    {
        D.Log("DownloadNewVersion - 0");
        if (Device.Current.Reachability == Reachability.NotReachable)
        {
            yield return ReadLocal(item);
            yield break;
        }
        var request = Http.Get(item.Url, TimeSpan.FromSeconds(TimeoutSeconds));
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Outcome().Error is null)
            Succeed(item, request.Outcome().Body);
        else
            yield return ReadLocal(item);
    }

    // On the desktop the cached file is read straight from disk.
    IEnumerator ReadLocal(FileItem item)
    {
        if (!File.Exists(item.FullName))
        {
            FileDatabase.Delete(item, false);
            yield return Download(item);
            yield break;
        }
        if (ReadFile(item.FullName, out var failure) is not { } bytes)
        {
            D.Error("Url:", item.Url, "\nError:", failure);
            FileDatabase.Delete(item, true);
            yield return Download(item);
            yield break;
        }
        Finish(FileDatabase.Load(item, bytes));
    }

    static byte[]? ReadFile(string path, out string failure)
    {
        failure = "";
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error.Message;
            return null;
        }
    }

    void Succeed(FileItem item, byte[] body)
    {
        FileDatabase.Save(item, [.. body], true);
        Finish(body);
    }

    void Finish(byte[] data)
    {
        Data = data;
        _isDone = true;
        Callback?.Invoke(data);
    }
}
