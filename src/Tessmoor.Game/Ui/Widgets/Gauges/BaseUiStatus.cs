namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>One vital of the status panel, which finds it by its uid.</summary>
public abstract class AUiStatus : Widget
{
    public abstract string Uid { get; }

    /// <param name="isPlayerScreen">It stands over the world, not in the backpack.</param>
    public abstract void SetValue(float value, float max, bool isPlayerScreen);

    public abstract void Show();

    public abstract void Hide();
}

public class BaseUiStatus(string uid) : AUiStatus
{
    bool _isVisible;

    public override string Uid => uid;

    public override void SetValue(float value, float max, bool isPlayerScreen) { }

    public override void Show() => SetVisible(true);

    public override void Hide() => SetVisible(false);

    void SetVisible(bool visible)
    {
        if (_isVisible != visible)
            Object.SetActive(_isVisible = visible);
    }
}
