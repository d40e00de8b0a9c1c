/*
 * Keeps a picture over the game and takes it away when focus returns. The template builds it
 * hidden on a canvas that outlives scenes; Show activates it and loads the images, and Update
 * compares the focus with that of the frame before until Hide unloads them.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Services.Resources;

namespace Tessmoor.Game.AdsAnalytics.Ads.Legacy;

/// <summary>Covers the game while an ad plays in another application, until the focus comes back.</summary>
public sealed class AdvertiseSplash(SpriteFromResourceLoaderGroup sprites) : Component
{
    const int SortOrder = 900;

    public static readonly Template<AdvertiseSplash> Template = new(() =>
    {
        var canvas = Canvas.Create(nameof(AdvertiseSplash), SortOrder).Hidden();
        canvas.Object.OutlivesScenes = true;
        var picture = Solid(Color.White)
            .Fill()
            .Inside(canvas)
            .With(new SpriteFromResourceLoader("interlude-sky"));
        return canvas.Object.Add(
            new AdvertiseSplash(canvas.Object.Add(new SpriteFromResourceLoaderGroup(picture)))
        );
    });

    bool _hadFocus;

    public void Show()
    {
        Object.SetActive(true);
        sprites.LoadImages();
        // Starts from the present focus: with a stale false, the first Update in a still focused
        // game would take it for a return and hide the splash at once.
        _hadFocus = InputState.Current.HasFocus;
        Log.Info("************* SHOW SPLASH ***************");
    }

    public void Hide()
    {
        sprites.UnloadImages();
        Object.SetActive(false);
        Log.Info("************* HIDE SPLASH ***************");
    }

    protected override void Update()
    {
        var hasFocus = InputState.Current.HasFocus;
        if (hasFocus && !_hadFocus)
            Hide();
        _hadFocus = hasFocus;
    }
}
