namespace Tessmoor.Engine.Inputs;

/// <summary>The system's clipboard, provided by the host.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

public static class Clipboard
{
    public static string Text
    {
        get => Runtime.Current.Service<IClipboard>().Text;
        set => Runtime.Current.Service<IClipboard>().Text = value;
    }
}
