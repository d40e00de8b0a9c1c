using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Services.Save;

// The fields are the save server's JSON keys: amid is the device id, plid the platform's id and fbid the third id of
// the login proxy. Classes, not records: the device id is a password, and a record would print it.

public abstract class AccountInputData
{
#pragma warning disable IDE1006 // the keys of the save server's questions and answers
    public string? amid;
    public string? fbid;
    public string? platform;
    public string? plid;
#pragma warning restore IDE1006
}

public sealed class GetStatusInputData : AccountInputData;

public sealed class GetDataInputData : AccountInputData;

public sealed class GetSaveInputData
{
#pragma warning disable IDE1006 // the keys of the save server's questions and answers
    public string? amid;
#pragma warning restore IDE1006
}

public sealed class GetStatusOutputData
{
    const string ErrorId = "Error";

#pragma warning disable IDE1006 // the keys of the save server's questions and answers
    /// <summary>The device that uses the account.</summary>
    public string? amid;
    public ResultState state;
#pragma warning restore IDE1006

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
#pragma warning disable IDE1006 // the keys of the save server's questions and answers
    public GetDataOutputData[]? list = [];
#pragma warning restore IDE1006

    public static GetDataOutputDataList Error => new() { list = null };

    public bool IsError => list is null;
    public bool IsNewPlayer => list?.All(save => string.IsNullOrEmpty(save.time)) ?? false;
}

public sealed class GetDataOutputData
{
#pragma warning disable IDE1006 // the keys of the save server's questions and answers
    public string? plid;
    public string? fbid;
    public string? amid;

    /// <summary>Milliseconds since 1970.</summary>
    public string? time;
    public int level;
    public int coins;
    public string? version;
#pragma warning restore IDE1006
}

public enum Compression
{
    None,
    Zip,
    Bytes,
}

public sealed class GetSaveOutputData
{
#pragma warning disable IDE1006 // the keys of the save server's questions and answers
    public string? data;
    public Compression flags;
    public string? version;
#pragma warning restore IDE1006

    public bool IsError => string.IsNullOrEmpty(version);

    /// <summary>The keys and values of the saved data store.</summary>
    public SaveDataList? DataFromJson => FieldJson.FromJson<SaveDataList>(data);
}
