using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>A popup that is answered with its ok button or dismissed with its close button.</summary>
public abstract class NoticeView : UiView
{
    protected UISimpleButton Ok { get; set; } = null!;
    protected UISimpleButton Close { get; set; } = null!;

    /// <summary>Both buttons do the same.</summary>
    public void Listen(Action onClose) => Listen(onClose, onClose);

    public void Listen(Action onClose, Action onOk)
    {
        Close.Listen(onClose);
        Ok.Listen(onOk);
    }

    protected override void OnHide()
    {
        Close.Unlisten();
        Ok.Unlisten();
    }
}
