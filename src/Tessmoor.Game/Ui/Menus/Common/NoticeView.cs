using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>A popup that is answered with its ok button or dismissed with its close button.</summary>
public abstract class NoticeView : UiView
{
    sealed record Answers(UISimpleButton Close, UISimpleButton Ok);

    Answers? _answers;

    protected UISimpleButton Ok => Built(_answers).Ok;
    protected UISimpleButton Close => Built(_answers).Close;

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

    protected sealed override Element Compose()
    {
        var root = Compose(out var close, out var ok);
        _answers = new(close, ok);
        return root;
    }

    /// <summary>The popup's layout, which hands over the buttons that close and answer it.</summary>
    protected abstract Element Compose(out UISimpleButton close, out UISimpleButton ok);
}
