namespace Tessmoor.Game.Ui.Windows.Mapping;

/// <summary>A "new" marker. Its name is the key under which its owner stores that the marked thing was seen.</summary>
public sealed class BlobElementView(string name) : UiElementView
{
    public override string Name => name;

    public override void Highlight() => Object.SetActive(true);

    public override void Reset() => Object.SetActive(false);

    protected override void Wake()
    {
        if (name.Length == 0)
            Log.Error($"[{nameof(BlobElementView)}] Enter name for {Object.Name}");
    }
}
