/*
 * Decides whether the server's save replaces the local one before the game starts. GetState asks
 * for the account's status, OnGetState sorts the reply, GetData fetches the list of saves, and the
 * newest is checked first for its version and then for its time. Only a newer save is downloaded
 * and written over the local data. Errors and older saves lead on to StartGame, while a session on
 * another device leads back to GetState.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Startup;

// Brings the account's newest save to this device, if the save service has one.
public sealed partial class SplashScreenDownloader
{
    const double StateRetrySeconds = 0.3;

    [Inject]
    readonly IGetFromServer _saves = null!;

    [Inject]
    readonly SaveDataManager _localSave = null!;

    [Inject]
    readonly SaveToServerSettings _saveSettings = null!;

    /// <summary>Shown by itself, outside the stack of windows.</summary>
    public required UpdateApplicationView NoInternetAlert { get; init; }

    /// <returns>The second number of a version; -1 if that is no number, -2 if there is none.</returns>
    public static int GetVersion(string? version) =>
        version?.Split('.', ',') is not [_, var second, ..] ? -2
        : int.TryParse(second, out var number) ? number
        : -1;

    /// <summary>
    /// A missing or unreadable time counts as 0, so it loses to any positive time.
    /// </summary>
    static long TimeOf(string? text) => long.TryParse(text, out var time) ? time : 0;

    static void OpenMarket()
    {
        LogStage();
        if (Addresses.Current.StorePage is { Length: > 0 } page)
            Application.OpenUrl(page);
    }

    T Account<T>()
        where T : AccountInputData, new() =>
        new()
        {
            // The save server is told the public id: the device id itself is the game server's password.
            amid = SaveServerIds.PublicId(_login.EventAnalyticsId),
            plid = _login.PlatformId,
            fbid = _login.FaceBookId,
            platform = $"{Device.Current.Platform}",
        };

    /// <summary>
    /// With wait set, the request goes out after 0.3 seconds, which spaces out the retries from the
    /// popup; otherwise it goes out within this call.
    /// </summary>
    void GetState(bool wait)
    {
        LogStage();
        Delay(
            wait ? StateRetrySeconds : 0,
            () => _saves.StartGetStatus(Account<GetStatusInputData>(), OnGetState)
        );
    }

    void OnGetState(GetStatusOutputData status)
    {
        LogStage();
        // The flag is cleared before the retry, so that a second error with the flag still off
        // falls to the next branch and starts the game instead of looping.
        if (status.IsError && _saveSettings.Prod.Certificated)
        {
            _saveSettings.Prod.Certificated = false;
            CheckInternet();
        }
        else if (status.IsError)
            StartGame();
        else if (
            status.state == GetStatusOutputData.ResultState.Ok
            || status.amid == SaveServerIds.PublicId(_login.EventAnalyticsId)
        )
            GetData();
        else
            ShowWindowDeviceLoginError();
    }

    void ShowWindowDeviceLoginError() =>
        Tell(EAuthorizationPopup.ThereIsSessionOnAnotherDevice, () => GetState(wait: true));

    void GetData()
    {
        LogStage();
        _saves.StartGetData(Account<GetDataInputData>(), CheckTimeError);
    }

    void CheckTimeError(GetDataOutputDataList saves)
    {
        LogStage();
        // A null list means there is nothing to compare, and the game starts with the local data.
        if (saves.list?.MaxBy(save => TimeOf(save.time)) is not { } newest)
            StartGame();
        else if (CheckSaveVersionError(newest))
            ShowWindowVersionError();
        else
            CheckLocalAndServerTime(newest);
    }

    /// <summary>
    /// Compares the second numbers only: an app at 1.27.3 gives 27 and a save from 1.30.0 gives 30,
    /// so the save is refused. A save without a version gives -2, which is never above the app's
    /// number, and passes.
    /// </summary>
    static bool CheckSaveVersionError(GetDataOutputData save) =>
        GetVersion(Application.Version) < GetVersion(save.version);

    /// <summary>
    /// Closing this popup leads to the store page and not to StartGame, so the start-up goes no
    /// further from here.
    /// </summary>
    void ShowWindowVersionError() => Explain(EAuthorizationPopup.NeedToUpdateGame, OpenMarket);

    void CheckLocalAndServerTime(GetDataOutputData save)
    {
        LogStage();
        // Equal times keep the local save, so two saves without a readable time, 0 against 0,
        // cause no download.
        if (TimeOf(_localSave.GetTime()) >= TimeOf(save.time))
        {
            StartGame();
            return;
        }
        _saves.StartGetSave(
            new() { amid = save.amid },
            reply =>
            {
                OverWriteLocalData(reply.DataFromJson);
                StartGame();
            }
        );
    }

    void OverWriteLocalData(SaveDataList? save)
    {
        LogStage();
        // Leaves before anything is cleared, so a reply without a list keeps the local data whole.
        // An empty list does pass and clears it.
        if (save?.List is not { } entries)
            return;
        // Both stores are emptied before the entries are written, since a key missing from the
        // server's save would otherwise survive from the old one.
        _data.Clear();
        Preferences.DeleteAll();
        foreach (var entry in entries)
            _data.SetString(entry.Key, entry.Value);
        _data.Save();
    }

    void CheckInternet()
    {
        LogStage();
        StartShowProgress(ActivateLoadingView);
        if (_internet.IsInternetNotAvailable)
            ShowWindowNoInternet();
        else
            GetState(wait: false);
    }

    void ShowWindowNoInternet()
    {
        NoInternetAlert.SetText(_texts.Find("Popups.NoInternetSplash.Description"));
        NoInternetAlert.Show();
        NoInternetAlert.Listen(OnCloseWindowNoInternet);
    }

    void OnCloseWindowNoInternet()
    {
        LogStage();
        NoInternetAlert.Hide();
        // Still offline after the popup, the game starts with the local data; there is no second
        // popup here.
        if (_internet.IsInternetNotAvailable)
            StartGame();
        else
            GetState(wait: false);
    }
}
