/*
 * Keeps one measured rectangle in an object obtained from the current runtime. Init replaces it
 * and the properties only read it, so Init must run first, and again once the camera's view
 * changes.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Toolkit.Helpers.Maths;

/// <summary>Where a camera's view lay in the world when <see cref="Init"/> last measured it.</summary>
public static class ScreenUtil
{
    public static Rect Screen => Measured.Area ?? default;
    public static float X => Screen.X;
    public static float Y => Screen.Y;
    public static float Width => Screen.Width;
    public static float Height => Screen.Height;
    public static bool IsInit => Measured.Area is not null;

    static Measurement Measured => Runtime.Current.System<Measurement>();

    public static void Init(Camera camera)
    {
        var origin = camera.ScreenToWorldPoint(new Vector3(0, 0, 1)).XY;
        Measured.Area = new Rect(origin, Vector2.Abs(camera.ScreenToWorldPoint(new Vector3(origin, 0)).XY));
    }

    sealed class Measurement
    {
        /// <summary>
        /// Null until Init has run; IsInit then is false and Screen falls back to an all-zero
        /// rectangle.
        /// </summary>
        public Rect? Area;
    }
}
