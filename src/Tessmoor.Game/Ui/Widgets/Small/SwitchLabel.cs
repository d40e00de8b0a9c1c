/*
 * Switches between two labels supplied by its creator; Enable shows or hides the whole widget and
 * leaves the choice of label as it was.
 */
namespace Tessmoor.Game.Ui.Widgets.Small;

/// <summary>Shows one of two labels, or neither.</summary>
public sealed class SwitchLabel(Element positiveLabel, Element negativeLabel) : Widget
{
    public void Enable(bool value) => Object.SetActive(value);

    public void SetValue(bool value)
    {
        positiveLabel.SetActive(value);
        negativeLabel.SetActive(!value);
    }

    public void SetEmptyField()
    {
        positiveLabel.SetActive(false);
        negativeLabel.SetActive(false);
    }

    /// <summary>
    /// The positive label shows until the first SetValue or SetEmptyField.
    /// </summary>
    protected override Element Compose() => Stack(positiveLabel, negativeLabel.Hidden());
}
