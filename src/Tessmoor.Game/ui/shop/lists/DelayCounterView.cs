namespace Tessmoor.Game.Ui.Shop.Lists;

/// <summary>
/// A number that a screen opened later starts from: every counter of the running client shows the last number that
/// any of them was given. It shows each number at once.
/// </summary>
public sealed class DelayCounterView : Widget
{
    Label _counterValue = null!;

    /// <summary>The last number shown by any counter, 0 at first.</summary>
    public static int LastValue
    {
        get => Runtime.Current.System<Shared>().Value;
        private set => Runtime.Current.System<Shared>().Value = value;
    }

    public string Text => _counterValue.Text;

    public void Set(int value)
    {
        LastValue = value;
        Show(value);
    }

    protected override void OnEnable() => Show(LastValue);

    protected override Element Compose() => _counterValue = Outlined().Verbatim();

    void Show(int value) => _counterValue.Text = $"{value}";

    sealed class Shared
    {
        public int Value;
    }
}
