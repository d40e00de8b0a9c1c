using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.Ui.Menus.Promo;

/// <summary>Pictures from the web, by their addresses.</summary>
public sealed class DownloadedTextureCache(TextureDownloader downloader)
{
    readonly Dictionary<string, Sprite> _cache = [];

    /// <summary>Every download of a preload has ended; with the number of those that gave a picture.</summary>
    public event Action<int>? OnTexturesPreloaded;

    public IReadOnlyDictionary<string, Sprite> Cache => _cache;

    /// <summary>Downloads them all at the same time.</summary>
    public void PreloadTextures(IReadOnlyList<string>? urls)
    {
        if (urls is not { Count: > 0 })
        {
            OnTexturesPreloaded?.Invoke(0);
            return;
        }
        var (loaded, stored) = (0, 0);
        foreach (var url in urls)
            LoadTexture(url, texture => Store(url, texture));

        void Store(string url, Sprite? texture)
        {
            if (texture is not null)
            {
                _cache[url] = texture;
                stored++;
            }
            if (++loaded == urls.Count)
                OnTexturesPreloaded?.Invoke(stored);
        }
    }

    /// <summary>Answers at once from the cache. What it has to download, it does not keep.</summary>
    public void LoadTexture(string url, Action<Sprite?> onLoaded)
    {
        if (_cache.TryGetValue(url, out var cached))
            onLoaded(cached);
        else
            downloader.LoadTexture(url, onLoaded);
    }

    public void Drop() => _cache.Clear();
}

/// <param name="timeout">In seconds.</param>
public sealed class TextureDownloader(int timeout)
{
    /// <param name="onLoaded">Gets no picture for a bad address, a failed request, or anything but PNG and JPEG.</param>
    public void LoadTexture(string url, Action<Sprite?> onLoaded)
    {
        if (WebLink.IsValid(url))
            Download(url, onLoaded).Forget();
        else
            onLoaded(null);
    }

    async Task Download(string url, Action<Sprite?> onLoaded)
    {
        var answer = await Http.Get(url, TimeSpan.FromSeconds(timeout));
        onLoaded(answer.Error is null ? Sprite.FromBytes(answer.Body, url) : null);
    }
}
