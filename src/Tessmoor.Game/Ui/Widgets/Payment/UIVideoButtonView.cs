/*
 * Keeps an image in step with whether a rewarded video is ready. Inject notes the image's look and
 * starts the poll; each answer goes to VideoIsPreload, and a changed one makes SetSprite redraw
 * the image. VideoPolling supplies the timer, for UIVideoSimpleButton as well.
 */
using Tessmoor.Game.AdsAnalytics.Ads;

namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>Greys an image out while no rewarded video is ready.</summary>
/// <param name="notReadyColor">Tints the image, which then stays pressable, instead of swapping its sprite.</param>
public class UIVideoButtonView(Image? image, Color? notReadyColor = null) : Component, IDisposable
{
    IDisposable? _polling;
    Sprite? _defaultImage;
    Color _defaultColor;

    public bool VideoIsPreload
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored first, because SetSprite reads it back through IsVideoEnable.
            field = value;
            SetSprite();
        }
    }

    /// <summary>
    /// The look is saved before the poll starts, since SetSprite restores it when a video is ready.
    /// </summary>
    [Inject]
    public void Inject(IAdService advertiseShow)
    {
        (_defaultImage, _defaultColor) = (image?.Sprite, image?.Color ?? Color.White);
        _polling = Own(advertiseShow.PollVideo(isReady => VideoIsPreload = isReady));
    }

    public virtual bool IsVideoEnable() => VideoIsPreload;

    public void SetSprite()
    {
        if (image is null)
            return;
        if (IsVideoEnable())
            (image.Sprite, image.Color, image.CatchesHits) = (_defaultImage, _defaultColor, true);
        else if (notReadyColor is { } color)
            image.Color = color;
        else
        {
            image.SetSprite(ButtonStyle.Inactive.Sprite);
            image.CatchesHits = false;
        }
    }

    public void Dispose() => _polling?.Dispose();
}

static class VideoPolling
{
    const float PeriodSeconds = 0.5f;

    /// <summary>
    /// Asks every half second, so a change can go unseen that long, and goes on until the result is
    /// disposed.
    /// </summary>
    public static IDisposable PollVideo(this IAdService ads, Action<bool> onAnswer) =>
        Every.Seconds(PeriodSeconds).Subscribe(_ => onAnswer(ads.IsVideoReady()));
}
