/*
 * Guards a button's click behind a ready rewarded video. Inject starts the poll that feeds
 * VideoIsPreload, SetSprite redraws the button on each change, and Listen wraps the caller's
 * action in OnClick, which runs it or fires the alert signal. A derived class can replace the test
 * in IsVideoEnable, and both the look and the click follow it.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>While no rewarded video is ready it is grey, and answers a click with an alert.</summary>
public class UIVideoSimpleButton(string key, ButtonStyle? style = null) : UISimpleButton, IDisposable
{
    readonly ButtonStyle _style = style ?? ButtonStyle.Plain;

    sealed record Parts(Image Image, Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);
    IDisposable? _polling;

    public UIVideoSimpleButton()
        : this("Button.Watch") { }

    public bool VideoIsPreload
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetSprite();
        }
    }

    // Set by Inject, which the container calls before the button wakes.
    protected SignalBus SignalBus { get; private set; } = null!;

    [Inject]
    public void Inject(IAdService advertiseShow, SignalBus signalBus)
    {
        SignalBus = signalBus;
        _polling = Own(advertiseShow.PollVideo(isReady => VideoIsPreload = isReady));
    }

    public override void Listen(Action? click)
    {
        // Drawn here too, because VideoIsPreload starts false and a first answer of false is no
        // change, so the setter would not redraw.
        SetSprite();
        // Readiness is tested at the click, not here. A null action is wrapped as well, so the
        // alert works without one.
        base.Listen(() => OnClick(click));
    }

    public virtual void Dispose() => _polling?.Dispose();

    public virtual bool IsVideoEnable() => VideoIsPreload;

    public void SetSprite()
    {
        var look = IsVideoEnable() ? _style : ButtonStyle.Inactive;
        Part.Image.SetSprite(look.Sprite);
        Part.Text.OutlinedFor(look).Color = Part.Text.Color.WithAlpha(IsVideoEnable() ? 1 : 0.5f);
    }

    protected virtual void OnClick(Action? click)
    {
        if (IsVideoEnable())
            click?.Invoke();
        else
            SignalBus.Fire(SignalOpenAlertWindow.OneBodyKey("NoVideo"));
    }

    protected override Element Compose()
    {
        Image image;
        Label text;
        // The Image is the face's own, not the video icon's, so SetSprite swaps the button's
        // background.
        var root = image = Face(_style, ButtonIcon(Glyphs.Video), text = ButtonText(key))
            .AtLeast(Sizes.ButtonWidth)
            .Object.Require<Image>();
        _parts = new(image, text);
        return root;
    }
}
