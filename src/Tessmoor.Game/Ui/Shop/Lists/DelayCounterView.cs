namespace Tessmoor.Game.Ui.Shop.Lists;

/// <summary>
/// A number that a screen opened later starts from: every counter of the running client shows the last number that
/// any of them was given. It shows each number at once.
/// </summary>
public sealed class DelayCounterView : Widget
{
    sealed record Parts(Label CounterValue);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>The last number shown by any counter, 0 at first.</summary>
    public static int LastValue
    {
        get => Runtime.Current.System<Shared>().Value;
        private set => Runtime.Current.System<Shared>().Value = value;
    }

    public string Text => Part.CounterValue.Text;

    public void Set(int value)
    {
        LastValue = value;
        Show(value);
    }

    protected override void OnEnable() => Show(LastValue);

    protected override Element Compose()
    {
        Label counterValue;
        var root = counterValue = Outlined().Verbatim();
        _parts = new(counterValue);
        return root;
    }

    void Show(int value) => Part.CounterValue.Text = $"{value}";

    sealed class Shared
    {
        public int Value;
    }
}
