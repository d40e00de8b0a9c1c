using Tessmoor.Game.Services.Display;

namespace Tessmoor.Game.Ui.Widgets.Cameras;

/// <summary>Moves the chosen edges of its panel into the screen's safe area, once, as soon as that is known.</summary>
public sealed class SafeArea(bool xMin = true, bool xMax = true, bool yMin = true, bool yMax = true)
    : UiComponent
{
    bool _isSafeAreaSet;

    protected override void Wake() => Refresh();

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        if (_isSafeAreaSet || !SafeAreaService.IsSet)
            return;
        _isSafeAreaSet = true;
        var (min, max) = (
            SafeAreaService.SafeArea.Min / Screen.Size,
            SafeAreaService.SafeArea.Max / Screen.Size
        );
        Rect.AnchorMin = new Vector2(xMin ? min.X : Rect.AnchorMin.X, yMin ? min.Y : Rect.AnchorMin.Y);
        Rect.AnchorMax = new Vector2(xMax ? max.X : Rect.AnchorMax.X, yMax ? max.Y : Rect.AnchorMax.Y);
    }
}

/// <summary>Scales its panel by the safe area's share of the display, once. The window is all the display we have.</summary>
public sealed class SafeAreaScaler(bool horizontalScalingEnabled, bool verticalScalingEnabled) : UiComponent
{
    bool _isSafeAreaSet;

    protected override void LateUpdate()
    {
        if (_isSafeAreaSet || !SafeAreaService.IsSet)
            return;
        _isSafeAreaSet = true;
        var safe = SafeAreaService.SafeArea.Size;
        Log.Info($"safeArea.width {safe.X}, Screen.currentResolution.width {Screen.Width}");
        Log.Info($"safeArea.height {safe.Y}, Screen.currentResolution.height {Screen.Height}");
        var share = safe / Screen.Size;
        Rect.LocalScale = new Vector3(
            horizontalScalingEnabled ? share.X : 1,
            verticalScalingEnabled ? share.Y : 1,
            1
        );
    }
}
