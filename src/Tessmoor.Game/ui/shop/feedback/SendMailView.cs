using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Feedback;

public sealed partial class SendMailView : UiView
{
    public static readonly string[] VariantKeys =
    [
        "SendMail.Graphics",
        "SendMail.Gameplay",
        "SendMail.Errors",
        "SendMail.Interface",
        "SendMail.Other",
    ];

    UISimpleButton _closeButton = null!;
    UISimpleButton _sendButton = null!;
    UISimpleButton[] _variants = [];
    Image[] _checkImages = [];
    TextField _input = null!;

    public bool IsTicked(int index) => _checkImages[index].Object.IsActiveSelf;

    public void Listen(Action onSend, Action<int> onVariant, Action<string> onText, Action onClose)
    {
        _sendButton.Listen(onSend);
        for (var i = 0; i < _variants.Length; i++)
        {
            var index = i;
            _variants[i].Listen(() => onVariant(index));
        }
        _input.Changed += onText;
        _closeButton.Listen(onClose);
    }

    public void SetVariant(int index, bool state) => _checkImages[index].Object.SetActive(state);

    protected override void OnHide()
    {
        _sendButton.Unlisten();
        _closeButton.Unlisten();
        foreach (var variant in _variants)
            variant.Unlisten();
        _input.ClearListeners();
    }
}
