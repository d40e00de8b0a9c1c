using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Services.Save;

// The fields are the save server's JSON keys: amid is the device id, plid the platform's id and fbid the third id of
// the login proxy. Classes, not records: the device id is a password, and a record would print it.

public abstract class AccountInputData
{
    public string? amid;
    public string? fbid;
    public string? platform;
    public string? plid;
}

public sealed class GetStatusInputData : AccountInputData;

public sealed class GetDataInputData : AccountInputData;

public sealed class GetSaveInputData
{
    public string? amid;
}

public sealed class GetStatusOutputData
{
    const string ErrorId = "Error";

    /// <summary>The device that uses the account.</summary>
    public string? amid;
    public ResultState state;

    public enum ResultState
    {
        Ok,
        NoAccess,
    }

    public static GetStatusOutputData Error => new() { amid = ErrorId, state = ResultState.NoAccess };

    public bool IsError => amid == ErrorId;
}

public sealed class GetDataOutputDataList
{
    public GetDataOutputData[]? list = [];

    public static GetDataOutputDataList Error => new() { list = null };

    public bool IsError => list is null;
    public bool IsNewPlayer => list?.All(save => string.IsNullOrEmpty(save.time)) ?? false;
}

public sealed class GetDataOutputData
{
    public string? plid;
    public string? fbid;
    public string? amid;

    /// <summary>Milliseconds since 1970.</summary>
    public string? time;
    public int level;
    public int coins;
    public string? version;
}

public enum Compression
{
    None,
    Zip,
    Bytes,
}

public sealed class GetSaveOutputData
{
    public string? data;
    public Compression flags;
    public string? version;

    public bool IsError => string.IsNullOrEmpty(version);

    /// <summary>The keys and values of the saved data store.</summary>
    public SaveDataList? DataFromJson => FieldJson.FromJson<SaveDataList>(data);
}
