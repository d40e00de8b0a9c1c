using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Toolkit.Helpers.Web;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.App.Startup.Geo;

/// <summary>Where the device is. The field names are the keys of the lookup's answer.</summary>
public sealed class GeoData
{
    public const string DefaultFileServer = "fs";

#pragma warning disable IDE1006 // the keys of the location lookup's answer
    public string country = "";
    public string city = "";
    public string ip = "";
    public float latitude;
    public float longitude;

    /// <summary>From 1 to 3.</summary>
    public int tier;
    public bool gdpr;

    /// <summary>The first label of the host name of this area's file server.</summary>
    public string fs = "";
#pragma warning restore IDE1006

    public static GeoData DefaultSettings =>
        new()
        {
            tier = 3,
            gdpr = true,
            fs = DefaultFileServer,
        };

    /// <summary>The answer may have come over plain HTTP, so anything but one label gives the default.</summary>
    public string FileServerLabel =>
        fs is { Length: > 0 and <= 63 } && fs.All(c => char.IsAsciiLetterOrDigit(c) || c == '-')
            ? fs
            : DefaultFileServer;

    public override string ToString() => FieldJson.ToJson(this);
}

public interface IGeoDataHolder
{
    /// <summary>The defaults until an answer arrives.</summary>
    ReactiveProperty<GeoData> GetGeo { get; }
}

public sealed class GeoDataHolder : IGeoDataHolder, IInitializable, IDisposable
{
    IDisposable? _request;

    public ReactiveProperty<GeoData> GetGeo { get; } = new(GeoData.DefaultSettings);

    public string Country => GetGeo.Value.country;

    public void Initialize() =>
        _request = Ask(Addresses.Current.GeoService, "/geodb/api/geo")
            .Concat(Ask(Addresses.Current.FallbackGeoService, "/api/geo"))
            .Take(1)
            .Subscribe(geo => GetGeo.Value = geo);

    public void Dispose() => _request?.Dispose();

    static IObservable<GeoData> Ask(string service, string path) =>
        service == ""
            ? Observable.Empty<GeoData>()
            : WebRequest.Get<GeoData>(service.TrimEnd('/') + path).Catch(Observable.Empty<GeoData>());
}
