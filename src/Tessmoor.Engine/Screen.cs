namespace Tessmoor.Engine;

/// <summary>The window's drawing area in pixels. Its origin is the bottom-left corner and y points up.</summary>
public static class Screen
{
    public static int Width => State.Width;
    public static int Height => State.Height;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    static ScreenState State => Runtime.Current.System<ScreenState>();

    /// <summary>Called by the host, between frames.</summary>
    public static void Resize(int width, int height) => (State.Width, State.Height) = (width, height);

    sealed class ScreenState
    {
        public int Width = 1280;
        public int Height = 720;
    }
}
