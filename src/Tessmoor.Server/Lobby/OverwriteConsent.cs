using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

/// <summary>
/// A create request has no flag for "replace my room". A player who agrees to that sends SendRoomLimitReached, then
/// SendLobbyAdsStatus, then the refused request again, unchanged; a second click on "create" sends only the last.
/// </summary>
sealed class OverwriteConsent
{
    enum Stage
    {
        None,
        Asked,
        LimitChecked,
        Given,
    }

    Stage _stage;
    string _request = "";

    public void Ask(CreateRoomRequest request) => (_stage, _request) = (Stage.Asked, request.ToString());

    public void OnLimitChecked() => Advance(Stage.Asked);

    public void OnVideosChecked() => Advance(Stage.LimitChecked);

    public void Withdraw() => _stage = Stage.None;

    /// <summary>Whether this very request was agreed to. Asking uses the consent up, whatever the answer.</summary>
    public bool Take(CreateRoomRequest request)
    {
        var given = _stage is Stage.Given && _request == request.ToString();
        Withdraw();
        return given;
    }

    void Advance(Stage from)
    {
        if (_stage == from)
            _stage++;
    }
}
