/*
 * Connects the built panel of the create tab to its controller and writes the values that change.
 * Listen attaches the callbacks and puts the switch on public, and Unlisten detaches them. The
 * invitation code doubles as the room's name, and hiding the panel empties both. Everything goes
 * through Part, so the layout must have been composed first.
 */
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
        UISwitchButton2 PrivacySwitch,
        InvitationParts Invitation,
        PlayersParts Players
    );

    sealed record InvitationParts(Label Code, UISimpleButton CopyButton, Element CopiedNotice);

    sealed record PlayersParts(Slider Slider, Label Count);

    Parts? _parts;
    Parts Part => Built(_parts);
    /// <summary>
    /// The pending hiding of the notice, kept so that a second copy can cancel it.
    /// </summary>
    Tween? _hidingNotice;

    /// <summary>On stands for a private room.</summary>
    public void Listen(Action<int> onCount, Action onCopyName, Action onPrivacy, Action onCopyCode)
    {
        // This adds a handler rather than replacing one, so a second Listen without Unlisten would
        // report each change twice.
        Part.Players.Slider.Changed += value =>
        {
            Part.Players.Count.Text = $"{(int)value}";
            onCount((int)value);
        };
        // The combined delegates run in order: the copying first, then the notice. Both copy
        // buttons show the same notice.
        Part.CopyNameServerButton.Listen(onCopyName + ShowCopiedNotice);
        Part.Invitation.CopyButton.Listen(onCopyCode + ShowCopiedNotice);
        Part.PrivacySwitch.Set(false);
        // The callback runs before the switch is flipped, so during onPrivacy it still shows the
        // old state.
        Part.PrivacySwitch.Listen(onPrivacy + (() => Part.PrivacySwitch.Set(!Part.PrivacySwitch.IsEnable)));
    }

    public void Unlisten()
    {
        Part.Players.Slider.ClearListeners();
        Part.CopyNameServerButton.Unlisten();
        Part.Invitation.CopyButton.Unlisten();
        Part.PrivacySwitch.Unlisten();
    }

    /// <param name="lifeTimeDays">0 when the server keeps rooms for good.</param>
    public void SetDescriptionText(int lifeTimeDays)
    {
        var localization = Part.DescriptionText.Object.Require<TextLocalization>();
        // The formatter is attached before the key is set, so that the new text passes through it:
        // 7 days selects Description with 7 filled in, 0 selects KeptForGood.
        localization.Listen(format => Part.DescriptionText.Text = string.Format(format, lifeTimeDays));
        localization.Set(
            null,
            lifeTimeDays > 0 ? "Lobby.CreateRoom.Description" : "Lobby.CreateRoom.KeptForGood"
        );
    }

    public void SetInvitationCode(string code) =>
        Part.Invitation.Code.Text = Part.NameServerField.Text = code;

    public override void Hide()
    {
        base.Hide();
        SetInvitationCode("");
    }

    void ShowCopiedNotice()
    {
        Part.Invitation.CopiedNotice.SetActive(true);
        // Without this, copies at 0 and 1.5 seconds would hide the notice at 2 seconds; now it
        // stays until 3.5.
        _hidingNotice?.Kill();
        _hidingNotice = Tweens
            .After(CopiedNoticeSeconds, () => Part.Invitation.CopiedNotice.SetActive(false))
            .For(this);
    }
}
