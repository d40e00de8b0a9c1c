/*
 * Shows one room's details and picture, or the states without them: a hint when there is no room
 * and a wheel while rooms load. The lobby's tabs call it to describe a selection, to set what the
 * button does and to block it. Details, hint and wheel depend on each other, so the order of the
 * calls matters: the wheel is started or stopped before the details are emptied. The picture has
 * its own three states, which are independent of the details.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ui.Widgets.Small;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby;

/// <summary>Describes the room that is selected or about to be created, and carries the button that enters it.</summary>
public sealed partial class InfoRoomBar : Widget
{
    sealed record Parts(
        Element Details,
        Element NoRoomHint,
        Element Circle,
        UIDisableButton AcceptButton,
        PreviewParts Preview,
        DetailParts Info
    );

    sealed record PreviewParts(Element EmptyRenderVovu, Image VovuRenderImage, Element Loading);

    sealed record DetailParts(
        Label NameRoomText,
        Label OwnerRoomText,
        Label CountPlayersText,
        SwitchLabel AccessLabel,
        Element PrivacyParent,
        UISwitchButton2 PrivacySwitch
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <param name="limit">
    /// For a room that exists, how many it holds: then the count reads as those aboard of that many, as in the list,
    /// and not as the size that the same line gives a room about to be created.
    /// </param>
    public void SetInfo(string name, string owner, int playersCount, bool isPublic, int? limit = null)
    {
        EnableInfoTextField(true);
        SetName(name);
        Part.Info.OwnerRoomText.Text = owner;
        SetPlayersCount(playersCount, limit);
        SetAccess(isPublic);
    }

    public void SetName(string name) => Part.Info.NameRoomText.Text = name;

    /// <summary>
    /// With 3 players and a limit of 8 this reads 3/8; without a limit it reads 3.
    /// </summary>
    public void SetPlayersCount(int count, int? limit = null) =>
        Part.Info.CountPlayersText.Text = limit is { } most ? $"{count}/{most}" : $"{count}";

    /// <summary>
    /// Sets both the label and the switch, so that they agree whichever of them is visible.
    /// </summary>
    public void SetAccess(bool isPublic)
    {
        Part.Info.AccessLabel.SetValue(isPublic);
        Part.Info.PrivacySwitch.Set(isPublic);
    }

    public void SetNullInfo() => EnableInfoTextField(false);

    public void EnableInfoTextField(bool enable)
    {
        Part.Details.SetActive(enable);
        // The hint would contradict a running wheel, so it appears only when the details are off
        // and the wheel is not active.
        Part.NoRoomHint.SetActive(!enable && !Part.Circle.Object.IsActiveSelf);
        if (!enable)
            Part.Info.AccessLabel.SetEmptyField();
    }

    public void SetActionButton(Action action, string captionKey)
    {
        Part.AcceptButton.Listen(action);
        Part.AcceptButton.SetCaption(captionKey);
    }

    /// <summary>
    /// Enabled and blocked are kept as opposites; setting one of them elsewhere would let them
    /// drift apart.
    /// </summary>
    public void EnableActionButton(bool enable)
    {
        Part.AcceptButton.Enable(enable);
        Part.AcceptButton.SetBlocked(!enable);
    }

    public void EnablePrivacyLabel(bool enable)
    {
        if (enable)
            Part.Info.PrivacyParent.SetActive(false);
        Part.Info.AccessLabel.Enable(enable);
    }

    /// <summary>
    /// The state is read at the click, not at the time of subscribing.
    /// </summary>
    public void SubscribePrivacySwitch(Action<bool> onClick) =>
        Part.Info.PrivacySwitch.Listen(() => onClick(Part.Info.PrivacySwitch.IsEnable));

    public void StartCircleAnimationField()
    {
        // The wheel has to be active before SetNullInfo, which looks at it to keep the hint
        // hidden.
        Part.Circle.SetActive(true);
        SetNullInfo();
        EnableActionButton(false);
    }

    /// <summary>
    /// Hides the wheel and nothing else. The caller follows with SetInfo or SetNullInfo, and
    /// enables the button again itself.
    /// </summary>
    public void StopCircleAnimationField() => Part.Circle.SetActive(false);

    public void SetVovuPicture(RenderTexture picture) => Part.Preview.VovuRenderImage.Texture = picture;

    /// <summary>
    /// Swaps the picture and the plan but leaves the loading wheel alone, so a caller that ends a
    /// loading also calls DisableVovuLoadingAnimation.
    /// </summary>
    public void EnableRenderVovuImage(bool enable)
    {
        Part.Preview.VovuRenderImage.Object.SetActive(enable);
        Part.Preview.EmptyRenderVovu.SetActive(!enable);
    }

    /// <summary>
    /// The third state of the picture: both the rendered image and the plan are off while the wheel
    /// turns. EnableRenderVovuImage leads out of it by turning one of them on.
    /// </summary>
    public void EnableVovuLoadingAnimation()
    {
        Part.Preview.Loading.SetActive(true);
        Part.Preview.VovuRenderImage.Object.SetActive(false);
        Part.Preview.EmptyRenderVovu.SetActive(false);
    }

    public void DisableVovuLoadingAnimation() => Part.Preview.Loading.SetActive(false);
}
