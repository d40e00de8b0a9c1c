/*
 * Exposes the feedback form to its controller: ticks by index, text changes, send and close. The
 * ticks shown are the controller's state; a click merely reports its index, and SetVariant draws
 * the result.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Feedback;

public sealed partial class SendMailView : UiView
{
    /// <summary>
    /// The order is a contract: SendMailController keeps five states by these indices, and "Other"
    /// must stay at its INDEX_OTHER, 4.
    /// </summary>
    public static readonly string[] VariantKeys =
    [
        "SendMail.Graphics",
        "SendMail.Gameplay",
        "SendMail.Errors",
        "SendMail.Interface",
        "SendMail.Other",
    ];

    sealed record Parts(UISimpleButton CloseButton, UISimpleButton SendButton, TextField Input);

    Parts? _parts;
    Parts Part => Built(_parts);
    UISimpleButton[] _variants = [];
    Image[] _checkImages = [];

    public bool IsTicked(int index) => _checkImages[index].Object.IsActiveSelf;

    public void Listen(Action onSend, Action<int> onVariant, Action<string> onText, Action onClose)
    {
        Part.SendButton.Listen(onSend);
        for (var i = 0; i < _variants.Length; i++)
        {
            // A copy per pass; the lambdas would otherwise share i, which is 5 after the loop.
            var index = i;
            _variants[i].Listen(() => onVariant(index));
        }
        Part.Input.Changed += onText;
        Part.CloseButton.Listen(onClose);
    }

    public void SetVariant(int index, bool state) => _checkImages[index].Object.SetActive(state);

    protected override void OnHide()
    {
        Part.SendButton.Unlisten();
        Part.CloseButton.Unlisten();
        foreach (var variant in _variants)
            variant.Unlisten();
        Part.Input.ClearListeners();
    }
}
