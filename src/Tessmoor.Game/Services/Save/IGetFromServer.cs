namespace Tessmoor.Game.Services.Save;

/// <summary>Reads from the save server. Every request is answered once; a failure is an answer whose IsError holds.</summary>
public interface IGetFromServer
{
    /// <summary>Whether this device may use the account.</summary>
    void StartGetStatus(GetStatusInputData input, Action<GetStatusOutputData> callback);

    /// <summary>Which saves there are.</summary>
    void StartGetData(GetDataInputData input, Action<GetDataOutputDataList> callback);

    void StartGetSave(GetSaveInputData input, Action<GetSaveOutputData> callback);
}

/// <summary>Answers before it returns: the account may be used, and there are no saves.</summary>
public sealed class MockGetFromServerManager : IGetFromServer
{
    public void StartGetStatus(GetStatusInputData input, Action<GetStatusOutputData> callback) =>
        callback(new());

    public void StartGetData(GetDataInputData input, Action<GetDataOutputDataList> callback) =>
        callback(new());

    public void StartGetSave(GetSaveInputData input, Action<GetSaveOutputData> callback) => callback(new());
}
