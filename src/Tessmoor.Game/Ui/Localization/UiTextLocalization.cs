using Tessmoor.Engine.Ui;

namespace Tessmoor.Game.Ui.Localization;

public enum TextCase
{
    None,
    Lowwer,
    Upper,
}

/// <summary>Writes what the element's <see cref="TextLocalization"/> delivers into the element's label.</summary>
public sealed class UiTextLocalization(TextCase textCase = TextCase.None) : Component
{
    // The label beside it on the element, found as the component is attached to it.
    Label _label = null!;

    /// <summary>Makes the line to show of the key's text; it is asked again at every change of language.</summary>
    public Func<string, string>? Shape { get; set; }

    public void Refresh(string value)
    {
        value = Shape?.Invoke(value) ?? value;
        _label.Text = textCase switch
        {
            TextCase.Upper => value.ToUpperInvariant(),
            TextCase.Lowwer => value.ToLowerInvariant(),
            _ => value,
        };
    }

    protected override void OnAttach()
    {
        _label = Object.Require<Label>();
        Object.Require<TextLocalization>().Listen(Refresh);
    }
}

public static class LocalizedLabels
{
    extension(Label label)
    {
        /// <summary>Shows the key's text from now on, in whatever the language is. Call it again for another key.</summary>
        public Label Localized(string? key, TextCase textCase = TextCase.None) =>
            label.Localized(key, null, textCase);

        /// <summary>
        /// Shows what <paramref name="shape"/> makes of the key's text, from now on and in whatever the language is:
        /// for a text with numbers or other keys' texts in it. The shape may look up other keys, and is asked again at
        /// every change of language. A null key leaves the label to whoever sets its text.
        /// </summary>
        public Label Localized(string? key, Func<string, string>? shape, TextCase textCase = TextCase.None)
        {
            if (label.Object.Get<TextLocalization>() is not { } localization)
            {
                localization = label.With(new TextLocalization());
                label.With(new UiTextLocalization(textCase));
            }
            label.Object.Require<UiTextLocalization>().Shape = shape;
            localization.Set(null, key);
            return label;
        }

        /// <summary>For a label that is handed ready texts, to be shown in one case.</summary>
        public UiTextLocalization Cased(TextCase textCase = TextCase.None) =>
            label.Localized(null, textCase).Object.Require<UiTextLocalization>();
    }
}
