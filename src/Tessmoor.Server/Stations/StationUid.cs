namespace Tessmoor.Server.Stations;

/// <summary>
/// How a client names a placed station: its template's preset, a full stop and its construction's key, or the key
/// alone. A construction's key holds no full stop, so the last one divides the two.
/// </summary>
readonly record struct StationUid(string Preset, string Key)
{
    public static StationUid Parse(string uid) =>
        uid.LastIndexOf('.') is >= 0 and var dot ? new(uid[..dot], uid[(dot + 1)..]) : new("", uid);

    /// <summary>Whether the preset is the one given, or none is named.</summary>
    public bool AllowsPreset(string preset) => Preset is "" || Preset == preset;
}
