/*
 * Joins uploading and reading behind one object: it builds one manager for each from the same
 * settings and forwards the calls to them. The constructor also registers for pause events, so the
 * account check runs without a caller. A resume sends a status question, and its answer arrives in
 * OnStatus, which may load the splash. Unlisten ends these checks.
 */
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Services.Save;

/// <summary>
/// Reads from and uploads to the save server, and on each return from a pause checks that the account is still
/// this device's: when another device holds it, the game goes back to the splash, which says so.
/// </summary>
public sealed class SaveToServerProxy : ISaveToServer, IGetFromServer
{
    const string SplashScene = "Splash";

    readonly ILoginProxy _loginProxy;
    readonly IInternetReachability _reachability;
    readonly Identifiers _identifiers;
    readonly LevelManager _levelManager;
    readonly EngineHelper _engineHelper;
    readonly SaveToServerManager _save;
    readonly GetFromServerManager _get;

    public SaveToServerProxy(
        ILoginProxy loginProxy,
        SaveToServerSettings settings,
        IInternetReachability reachability,
        Identifiers identifiers,
        LevelManager levelManager,
        EngineHelper engineHelper
    )
    {
        (_loginProxy, _reachability, _identifiers, _levelManager, _engineHelper) = (
            loginProxy,
            reachability,
            identifiers,
            levelManager,
            engineHelper
        );
        // The guard against overlapping uploads is a field of this one instance, so it only covers
        // uploads that go through it.
        _save = new SaveToServerManager(loginProxy, settings.Current, reachability, engineHelper);
        _get = new GetFromServerManager(settings.Current, reachability, engineHelper);
        engineHelper.ListenOnPause(OnPause);
    }

    public void StartSave(SaveToServerData data, Action<bool>? callback) => _save.StartSave(data, callback);

    public void StartGetStatus(GetStatusInputData input, Action<GetStatusOutputData> callback) =>
        _get.StartGetStatus(input, callback);

    public void StartGetData(GetDataInputData input, Action<GetDataOutputDataList> callback) =>
        _get.StartGetData(input, callback);

    public void StartGetSave(GetSaveInputData input, Action<GetSaveOutputData> callback) =>
        _get.StartGetSave(input, callback);

    /// <summary>
    /// Removal works with a fresh delegate because it equals the registered one: same object, same
    /// method.
    /// </summary>
    public void Unlisten() => _engineHelper.UnListenOnPause(OnPause);

    void OnPause(bool paused)
    {
        // Only a resume goes on, and not on the splash, which is the scene a refusal would load
        // anyway.
        if (paused || Scene.Name == SplashScene)
            return;
        var input = new GetStatusInputData
        {
            amid = SaveServerIds.PublicId(_loginProxy.EventAnalyticsId),
            fbid = _loginProxy.FaceBookId,
            plid = _loginProxy.PlatformId,
            platform = $"{Device.Current.Platform}",
        };
        StartGetStatus(input, OnStatus);
    }

    void OnStatus(GetStatusOutputData status)
    {
        // This must come before the state test: the error answer also carries NoAccess, and its
        // amid of "Error" is no device's id, so a failed request would otherwise send the player
        // to the splash.
        if (_reachability.IsInternetNotAvailable || status.IsError)
            return;
        // NoAccess alone is not enough: if the answer names this device's own public id, the scene
        // stays.
        if (
            status.state == GetStatusOutputData.ResultState.NoAccess
            && status.amid != SaveServerIds.PublicId(_identifiers.EventAnalyticsId)
        )
            _levelManager.LoadScene(SplashScene);
    }
}
