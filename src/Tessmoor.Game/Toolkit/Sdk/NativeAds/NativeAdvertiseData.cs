using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessmoor.Game.Toolkit.Sdk.NativeAds;

/// <summary>One native ad, as the ad side describes it in JSON, with what the game has done with it.</summary>
public sealed class NativeAdvertiseData : IDisposable
{
    static readonly JsonSerializerOptions Reading = new() { IncludeFields = true };

    /// <summary>Three ads of the house, for trying a banner without an ad side.</summary>
    static readonly NativeAdvertiseData[] Samples =
    [
        new()
        {
            title = "Tessmoor",
            description = "Build a vovu and drift with friends",
            image = "https://localhost/tessmoor/sample/vovu.png",
            icon = "https://localhost/tessmoor/sample/vovu-icon.png",
        },
        new()
        {
            title = "Tessmoor: sharks",
            description = "Keep your floor in one piece",
            image = "https://localhost/tessmoor/sample/shark.png",
            icon = "https://localhost/tessmoor/sample/shark-icon.png",
        },
        new()
        {
            title = "Tessmoor: islands",
            description = "Find what the sea leaves behind",
            image = "https://localhost/tessmoor/sample/island.png",
            icon = "https://localhost/tessmoor/sample/island-icon.png",
        },
    ];

#pragma warning disable IDE1006 // the keys of the ad side's JSON
    [JsonInclude]
    public string title = "";

    [JsonInclude]
    public string description = "";

    /// <summary>The picture's address.</summary>
    [JsonInclude]
    public string image = "";

    /// <summary>The icon's address.</summary>
    [JsonInclude]
    public string icon = "";
#pragma warning restore IDE1006

    public string Title => title;
    public string Description => description;
    public string Image => image;
    public string Icon => icon;

    /// <summary>Its place at the ad side, which counts from 1.</summary>
    [JsonIgnore]
    public int Id { get; set; }

    /// <summary>Seconds since 1601 when it was taken.</summary>
    [JsonIgnore]
    public long Timestamp { get; set; }

    [JsonIgnore]
    public bool Clicked { get; set; }

    /// <summary>An impression was reported.</summary>
    [JsonIgnore]
    public bool Visible { get; set; }

    /// <summary>The picture, once loaded.</summary>
    [JsonIgnore]
    public Sprite? Texture { get; set; }

    /// <summary>Members other than the four texts are ignored.</summary>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static NativeAdvertiseData Parse(string json) =>
        JsonSerializer.Deserialize<NativeAdvertiseData>(json, Reading)
        ?? throw new JsonException("No ad in it");

    /// <summary>A copy of the next sample, in turn, with the sample's place as its id.</summary>
    public static NativeAdvertiseData Test()
    {
        var current = Runtime.Current.System<SampleCounter>().Current++;
        var sample = Samples[current % Samples.Length];
        return new NativeAdvertiseData
        {
            title = sample.title,
            description = sample.description,
            image = sample.image,
            icon = sample.icon,
            Id = current % Samples.Length,
        };
    }

    public void Dispose() => Texture = null;

    sealed class SampleCounter
    {
        public int Current;
    }
}

/// <summary>A JSON array of ads, wrapped in an object under the name List.</summary>
public sealed class NativeAdvertiseDataList
{
    [JsonInclude]
    public NativeAdvertiseData[] List = [];
}
