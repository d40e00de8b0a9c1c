/*
 * Shows the settings of a room being created: player count, privacy, and a code that can be
 * copied. Listen wires the controls to the caller's handlers and Unlisten takes them off again,
 * while the view itself keeps the count label, the switch and the copied notice up to date.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

public sealed partial class CreateRoomView : ElementLobby
{
    const float CopiedNoticeSeconds = 2;

    TextField _nameServerField = null!;
    UISimpleButton _copyNameServerButton = null!;
    Slider _playersCountSlider = null!;
    Label _playersCountText = null!;
    Label _invitationCode = null!;
    UISimpleButton _copyInvitationCodeButton = null!;
    Label _descriptionText = null!;
    Element _copiedNotice = null!;
    Tween? _hidingNotice;

    /// <summary>On stands for a private room.</summary>
    UISwitchButton2 _privacySwitch = null!;

    public void Listen(Action<int> onCount, Action onCopyName, Action onPrivacy, Action onCopyCode)
    {
        // The cast drops any fraction, so the label and the handler get the same whole number: 7.9
        // counts as 7.
        _playersCountSlider.Changed += value =>
        {
            _playersCountText.Text = $"{(int)value}";
            onCount((int)value);
        };
        _copyNameServerButton.Listen(onCopyName + ShowCopiedNotice);
        _copyInvitationCodeButton.Listen(onCopyCode + ShowCopiedNotice);
        _privacySwitch.Set(false);
        // The handler runs first and the switch flips after it, so a handler that throws leaves
        // the switch as it was.
        _privacySwitch.Listen(onPrivacy + (() => _privacySwitch.Set(!_privacySwitch.IsEnable)));
    }

    public void Unlisten()
    {
        _playersCountSlider.ClearListeners();
        _copyNameServerButton.Unlisten();
        _copyInvitationCodeButton.Unlisten();
        _privacySwitch.Unlisten();
    }

    /// <param name="lifeTimeDays">0 when the server keeps rooms for good.</param>
    public void SetDescriptionText(int lifeTimeDays)
    {
        var localization = _descriptionText.Object.Require<TextLocalization>();
        localization.Listen(format => _descriptionText.Text = string.Format(format, lifeTimeDays));
        localization.Set(
            null,
            lifeTimeDays > 0 ? "Lobby.CreateRoom.Description" : "Lobby.CreateRoom.KeptForGood"
        );
    }

    public void SetInvitationCode(string code) => _invitationCode.Text = _nameServerField.Text = code;

    public override void Hide()
    {
        base.Hide();
        SetInvitationCode("");
    }

    void ShowCopiedNotice()
    {
        _copiedNotice.SetActive(true);
        // A second copy kills the earlier timer, which would otherwise hide the notice too soon:
        // copies at 0 s and 1.5 s keep it up until 3.5 s, not 2 s.
        _hidingNotice?.Kill();
        _hidingNotice = Tweens.After(CopiedNoticeSeconds, () => _copiedNotice.SetActive(false)).For(this);
    }
}
