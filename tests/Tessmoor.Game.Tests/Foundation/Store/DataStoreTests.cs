/*
 * Checks the key-value store over Preferences, where values of all kinds are kept as text, and the
 * types around it: generated device strings, game data as JSON and the stricter in-memory store.
 * The main theme is reading: what an absent, an empty and an unreadable value each give, and which
 * of them logs a warning. Preferences is shared by all users of the store, which is what lets two
 * separate objects see the same generated string.
 */
using System.Globalization;
using System.Text.Json;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Tests.Mocks;

namespace Tessmoor.Game.Tests.Foundation.Store;

public sealed class DataStoreTests : HeadlessTest
{
    readonly MockDataService _store = new();

    [Fact]
    public void Values_are_stored_as_text()
    {
        _store.SetInt("a", -5);
        _store.SetLong("b", long.MaxValue);
        // Seven digits are stored, so the value read back is 0.3333333f, a slightly different
        // float from 1 / 3f.
        _store.SetFloat("c", 1 / 3f);
        _store.SetBool("d", true);
        _store.SetObject("e", new SaveData("k", "v"));

        Assert.Equal(
            ["-5", "9223372036854775807", "0.3333333", "1", """{"Key":"k","Value":"v"}"""],
            Preferences.Keys.Select(key => Preferences.GetString(key))
        );
        Assert.Equal(
            (-5, long.MaxValue, 0.3333333f, true),
            (_store.GetInt("a"), _store.GetLong("b"), _store.GetFloat("c"), _store.GetBool("d"))
        );
        Assert.Equal("v", _store.GetObject<SaveData>("e")?.Value);
    }

    [Fact]
    public void A_default_stands_in_for_an_absent_key_and_with_a_warning_for_a_value_that_cannot_be_read()
    {
        _store.SetString("empty", "");
        _store.SetString("word", "abc");
        _store.SetString("two", "2");
        // The outer JSON is valid, but the text of its only element is cut off, so the failure
        // comes from the inner parse.
        _store.SetString("list", """{"List":["{\"Key\":"]}""");
        var fallback = new SaveData("", "");

        // An absent key gives the default, but an empty text counts as a present number and gives
        // 0, not 7.
        Assert.Equal(
            (0, 7, 0),
            (_store.GetInt("absent"), _store.GetInt("absent", 7), _store.GetInt("empty", 7))
        );
        // Only the text 1 is known here to mean true; 2 gives false without a warning, and the
        // default of true is not used.
        Assert.False(_store.GetBool("two", true));
        // For objects an empty text is treated like an absent key, unlike for the numbers above.
        Assert.Null(_store.GetObject<SaveData>("empty"));
        Assert.Same(fallback, _store.GetObject("empty", fallback));
        Assert.DoesNotContain(Host.Log, entry => entry.Type == LogType.Warning);

        Assert.Equal(
            (7, 5, 0.5f, 0, 0, 0f),
            (
                _store.GetInt("word", 7),
                _store.GetLong("word", 5),
                _store.GetFloat("word", 0.5f),
                _store.GetInt("word"),
                _store.GetLong("word"),
                _store.GetFloat("word")
            )
        );
        Assert.Same(fallback, _store.GetObject("word", fallback));
        Assert.Null(_store.GetObject<SaveData>("word"));
        Assert.Null(_store.GetList<SaveData>("list"));
        // Six number reads, two object reads and one list read failed, each with its own warning.
        Assert.Equal(9, Host.Log.Count(entry => entry.Type == LogType.Warning));
        // A failed read leaves the stored text as it was.
        Assert.Equal("abc", _store.GetString("word"));
    }

    [Fact]
    public void A_list_is_stored_as_the_json_texts_of_its_elements()
    {
        _store.SetList("one", new List<SaveData> { new("k", "v") });
        _store.SetList("none", new List<SaveData>());
        // A value that is no list compiles but is refused at run time, before anything is stored,
        // so the key is still absent below.
        Assert.Throws<InvalidCastException>(() => _store.SetList("absent", 5));

        // Each element is serialised on its own and then stored as a string inside the outer JSON,
        // hence the escaped quotes.
        Assert.Equal("""{"List":["{\"Key\":\"k\",\"Value\":\"v\"}"]}""", _store.GetString("one"));
        Assert.Equal("k", _store.GetList<SaveData>("one")?.Single().Key);
        // An empty list comes back as an empty list, so callers can tell it from an absent one,
        // which is null.
        Assert.Equal(0, _store.GetList<SaveData>("none")?.Count);
        Assert.Null(_store.GetList<SaveData>("absent"));
    }

    [Fact]
    public void A_device_string_is_generated_once_for_each_key()
    {
        var (first, second) = (new RandomName(), new RandomName());
        first.Init("User.Id");
        // The first Init generated and stored a string under this key; the second object finds it
        // there instead of generating another.
        second.Init("User.Id");
        Assert.Equal(first.GetValue(), second.GetValue());

        second.Init("User.Nickname");
        Assert.NotEqual(first.GetValue(), second.GetValue());
    }

    [Fact]
    public void Partial_game_data_gives_only_what_is_new()
    {
        var (whole, partial) = (DictionaryGameData.Empty, new DictionaryPartialGameData());
        // Asking for the JSON here marks a as delivered for the partial data only. The whole data
        // repeats it on the next call, while the partial one then gives just b.
        whole.Add("a", "1").GetJson();
        partial.Add("a", "1").GetJson();

        Assert.Equal("""{"List":[{"Key":"a","Value":"1"}]}""", whole.GetJson());
        Assert.Equal("""{"List":[{"Key":"b","Value":"2"}]}""", partial.Add("b", "2").GetJson());
    }

    [Fact]
    public void The_in_memory_store_is_strict_about_keys_and_types()
    {
        var store = new Mock.InMemoryDataService();
        store.SetInt("int", 1);

        var absent = Assert.Throws<KeyNotFoundException>(() => store.GetInt("x"));
        Assert.Equal("[InMemoryDataService] No value by key: x", absent.Message);
        // The value keeps the type it was set with, so an int is not widened to long on reading.
        Assert.Throws<InvalidCastException>(() => store.GetLong("int"));
    }

    sealed class RandomName : ADeviceStringStorageOrGenerator
    {
        protected override string Generate() =>
            Chance.Range(0, int.MaxValue).ToString(CultureInfo.InvariantCulture);
    }
}
