namespace Tessmoor.Shared.Content;

/// <summary>Lets a value test itself against the rest of the content. What fails is reported at the value's place.</summary>
public sealed class ContentCheck
{
    readonly ContentLoader _loader;
    readonly ContentPlace _place;

    internal ContentCheck(ContentLoader loader, ContentPlace place) => (_loader, _place) = (loader, place);

    /// <summary>Another table; none when its file could not be read, which has been reported.</summary>
    public T? Table<T>()
        where T : class => (T?)_loader.Tables.GetValueOrDefault(typeof(T));

    public void That(bool holds, string otherwise)
    {
        if (!holds)
            _loader.Report(_place, otherwise);
    }

    public void Uid<TTable>(string uid)
        where TTable : ContentTable =>
        That(
            Table<TTable>()?.Contains(uid) ?? true,
            $"'{uid}' is not in {ContentLoader.FileOf(typeof(TTable))}"
        );

    public void Sprite(string name) => That(_loader.Sprites.Contains(name), $"there is no sprite '{name}'");

    public void Model(string name) =>
        That(_loader.Models?.Contains(name) ?? true, $"there is no model '{name}'");

    public void Text(string key) => That(_loader.Texts.ContainsKey(key), $"there is no text '{key}'");
}
