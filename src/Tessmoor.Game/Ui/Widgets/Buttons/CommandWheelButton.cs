namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>A sector of a wheel: only the opaque part of its highlight can be pressed.</summary>
public sealed class CommandWheelButton(Image selectImage) : UISimpleButton
{
    const float RestingAlpha = 0.03f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Light(1);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Light(RestingAlpha);
        Tweens.Kill(Transform);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        // The release stops every tween, so a sector that shrank would stay so.
        OnAnimate = false;
        (selectImage.CatchesHits, selectImage.HitOpacity) = (true, 0.5f);
        Light(RestingAlpha);
    }

    void Light(float alpha) => selectImage.Color = selectImage.Color.WithAlpha(alpha);
}
