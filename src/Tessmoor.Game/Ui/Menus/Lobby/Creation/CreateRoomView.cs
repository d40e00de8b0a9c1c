using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

public sealed partial class CreateRoomView : ElementLobby
{
    const float CopiedNoticeSeconds = 2;

    sealed record Parts(
        TextField NameServerField,
        UISimpleButton CopyNameServerButton,
        Label DescriptionText,
        UISwitchButton2 PrivacySwitch
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    Slider _playersCountSlider = null!;
    Label _playersCountText = null!;
    Label _invitationCode = null!;
    UISimpleButton _copyInvitationCodeButton = null!;
    Element _copiedNotice = null!;
    Tween? _hidingNotice;

    /// <summary>On stands for a private room.</summary>
    public void Listen(Action<int> onCount, Action onCopyName, Action onPrivacy, Action onCopyCode)
    {
        _playersCountSlider.Changed += value =>
        {
            _playersCountText.Text = $"{(int)value}";
            onCount((int)value);
        };
        Part.CopyNameServerButton.Listen(onCopyName + ShowCopiedNotice);
        _copyInvitationCodeButton.Listen(onCopyCode + ShowCopiedNotice);
        Part.PrivacySwitch.Set(false);
        Part.PrivacySwitch.Listen(onPrivacy + (() => Part.PrivacySwitch.Set(!Part.PrivacySwitch.IsEnable)));
    }

    public void Unlisten()
    {
        _playersCountSlider.ClearListeners();
        Part.CopyNameServerButton.Unlisten();
        _copyInvitationCodeButton.Unlisten();
        Part.PrivacySwitch.Unlisten();
    }

    /// <param name="lifeTimeDays">0 when the server keeps rooms for good.</param>
    public void SetDescriptionText(int lifeTimeDays)
    {
        var localization = Part.DescriptionText.Object.Require<TextLocalization>();
        localization.Listen(format => Part.DescriptionText.Text = string.Format(format, lifeTimeDays));
        localization.Set(
            null,
            lifeTimeDays > 0 ? "Lobby.CreateRoom.Description" : "Lobby.CreateRoom.KeptForGood"
        );
    }

    public void SetInvitationCode(string code) => _invitationCode.Text = Part.NameServerField.Text = code;

    public override void Hide()
    {
        base.Hide();
        SetInvitationCode("");
    }

    void ShowCopiedNotice()
    {
        _copiedNotice.SetActive(true);
        _hidingNotice?.Kill();
        _hidingNotice = Tweens.After(CopiedNoticeSeconds, () => _copiedNotice.SetActive(false)).For(this);
    }
}
