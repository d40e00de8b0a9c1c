using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ui.Widgets.Small;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby;

/// <summary>Describes the room that is selected or about to be created, and carries the button that enters it.</summary>
public sealed partial class InfoRoomBar : Widget
{
    Image _vovuRenderImage = null!;
    Element _emptyRenderVovu = null!;
    Element _loading = null!;

    sealed record Parts(Element Details, Element NoRoomHint, Element Circle, UIDisableButton AcceptButton);

    Parts? _parts;
    Parts Part => Built(_parts);
    Label _nameRoomText = null!;
    Label _ownerRoomText = null!;
    Label _countPlayersText = null!;
    SwitchLabel _accessLabel = null!;
    UISwitchButton2 _privacySwitch = null!;
    Element _privacyParent = null!;

    /// <param name="limit">
    /// For a room that exists, how many it holds: then the count reads as those aboard of that many, as in the list,
    /// and not as the size that the same line gives a room about to be created.
    /// </param>
    public void SetInfo(string name, string owner, int playersCount, bool isPublic, int? limit = null)
    {
        EnableInfoTextField(true);
        SetName(name);
        _ownerRoomText.Text = owner;
        SetPlayersCount(playersCount, limit);
        SetAccess(isPublic);
    }

    public void SetName(string name) => _nameRoomText.Text = name;

    public void SetPlayersCount(int count, int? limit = null) =>
        _countPlayersText.Text = limit is { } most ? $"{count}/{most}" : $"{count}";

    public void SetAccess(bool isPublic)
    {
        _accessLabel.SetValue(isPublic);
        _privacySwitch.Set(isPublic);
    }

    public void SetNullInfo() => EnableInfoTextField(false);

    public void EnableInfoTextField(bool enable)
    {
        Part.Details.SetActive(enable);
        Part.NoRoomHint.SetActive(!enable && !Part.Circle.Object.IsActiveSelf);
        if (!enable)
            _accessLabel.SetEmptyField();
    }

    public void SetActionButton(Action action, string captionKey)
    {
        Part.AcceptButton.Listen(action);
        Part.AcceptButton.SetCaption(captionKey);
    }

    public void EnableActionButton(bool enable)
    {
        Part.AcceptButton.Enable(enable);
        Part.AcceptButton.SetBlocked(!enable);
    }

    public void EnablePrivacyLabel(bool enable)
    {
        if (enable)
            _privacyParent.SetActive(false);
        _accessLabel.Enable(enable);
    }

    public void SubscribePrivacySwitch(Action<bool> onClick) =>
        _privacySwitch.Listen(() => onClick(_privacySwitch.IsEnable));

    public void StartCircleAnimationField()
    {
        Part.Circle.SetActive(true);
        SetNullInfo();
        EnableActionButton(false);
    }

    public void StopCircleAnimationField() => Part.Circle.SetActive(false);

    public void SetVovuPicture(RenderTexture picture) => _vovuRenderImage.Texture = picture;

    public void EnableRenderVovuImage(bool enable)
    {
        _vovuRenderImage.Object.SetActive(enable);
        _emptyRenderVovu.SetActive(!enable);
    }

    public void EnableVovuLoadingAnimation()
    {
        _loading.SetActive(true);
        _vovuRenderImage.Object.SetActive(false);
        _emptyRenderVovu.SetActive(false);
    }

    public void DisableVovuLoadingAnimation() => _loading.SetActive(false);
}
