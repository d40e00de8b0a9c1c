using System.Reactive;
using System.Reactive.Concurrency;

namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>
/// Bytes saved on a worker thread through a draft, keeping the content before as a backup that loading falls back
/// to while the main file is missing.
/// </summary>
public sealed class BytesStorageAsyncDao : IBytesStorageAsyncDao
{
    public const string BACKUP_PREFIX = ".bak";
    public const string TEMP_PREFIX = ".tmp";

    readonly string _path;
    readonly string _pathBackup;
    readonly string _pathTemp;

    public BytesStorageAsyncDao(string filename)
    {
        _path = Path.Combine(Application.PersistentDataPath, filename);
        _pathBackup = _path + BACKUP_PREFIX;
        _pathTemp = _path + TEMP_PREFIX;
    }

    public bool Exists() => File.Exists(_path);

    /// <summary>A failure ends the job without a call back, and leaves the files as the steps before it left them.</summary>
    public IDisposable Save(byte[] obj, Action onComplete)
    {
        // Made here, on the main thread, so that the call back reaches this client's loop.
        var completion = Observable.Return(Unit.Default).ObserveOnMainThread();
        var logger = Runtime.Current.Logger;
        // The job touches only this object's three files.
        return TaskPoolScheduler.Default.Schedule(() =>
        {
            try
            {
                Write(obj);
            }
            catch (Exception failure)
            {
                logger.Write(failure);
                return;
            }
            completion.Subscribe(_ => onComplete());
        });
    }

    public byte[]? Load()
    {
        if (File.Exists(_path))
            return File.ReadAllBytes(_path);
        return File.Exists(_pathBackup) ? File.ReadAllBytes(_pathBackup) : null;
    }

    /// <summary>The main file only: the backup stays, and loading falls back to it.</summary>
    public void Remove() => FileUtils.DeleteFile(_path);

    void Write(byte[] bytes)
    {
        if (File.Exists(_path))
        {
            FileUtils.DeleteFile(_pathBackup);
            File.Move(_path, _pathBackup);
        }
        FileUtils.CreateDirectoryForFile(_pathTemp);
        using (var draft = new FileStream(_pathTemp, FileMode.Create, FileAccess.Write))
        {
            draft.Write(bytes);
            draft.Flush(flushToDisk: true);
        }
        File.Move(_pathTemp, _path);
    }
}
