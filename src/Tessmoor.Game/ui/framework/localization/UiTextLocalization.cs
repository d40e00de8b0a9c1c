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
    Label _label = null!;

    public void Refresh(string value) =>
        _label.Text = textCase switch
        {
            TextCase.Upper => value.ToUpperInvariant(),
            TextCase.Lowwer => value.ToLowerInvariant(),
            _ => value,
        };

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
        public Label Localized(string? key, TextCase textCase = TextCase.None)
        {
            if (label.Object.Get<TextLocalization>() is not { } localization)
            {
                localization = label.With(new TextLocalization());
                label.With(new UiTextLocalization(textCase));
            }
            localization.Set(null, key);
            return label;
        }

        /// <summary>For a label that is handed ready texts, to be shown in one case.</summary>
        public UiTextLocalization Cased(TextCase textCase = TextCase.None) =>
            label.Localized(null, textCase).Object.Require<UiTextLocalization>();
    }
}
