using Tessmoor.Game.Ui.Windows.Mapping;

namespace Tessmoor.Game.Ui.Windows;

public interface IUiView
{
    bool IsShow { get; }

    /// <summary>Of the close buttons that are showing, the one drawn last.</summary>
    CloseMark? CloseMark { get; }

    void Show();

    void Hide();

    /// <summary>Only those that are switched on.</summary>
    IUiElement[] GetUiElements();

    /// <summary>Moves it among its siblings: 0 is in front of them all, 1 behind that one, and so on.</summary>
    void SetOrder(int index);

    /// <summary>Keeps the local placement.</summary>
    void SetParent(Transform parent);

    void Destroy();
}

/// <summary>A widget that a controller or a collection shows and hides.</summary>
public abstract class UiView : Widget, IUiView
{
    public bool IsShow { get; private set; }

    public CloseMark? CloseMark => Object.GetAllInChildren<CloseMark>().LastOrDefault(mark => mark.IsRunning);

    public void Show()
    {
        Object.SetActive(true);
        IsShow = true;
        OnShow();
    }

    public void Hide()
    {
        Object.SetActive(false);
        IsShow = false;
        OnHide();
    }

    public IUiElement[] GetUiElements() => [.. Object.GetAllInChildren<IUiElement>()];

    public void SetOrder(int index)
    {
        if (Transform.Parent is { } parent)
            Transform.SiblingIndex = parent.Children.Count - 1 - index;
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: false);

    public void Destroy() => Object.Destroy();

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
