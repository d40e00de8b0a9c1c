namespace Tessmoor.Engine.Ui.Controls;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The geometry of a handle that runs along a track.</summary>
static class Tracks
{
    extension(RectTransform rect)
    {
        public void AnchorAlong(Axis axis, float from, float to)
        {
            rect.AnchorMin = rect.AnchorMin.WithElement((int)axis, from);
            rect.AnchorMax = rect.AnchorMax.WithElement((int)axis, to);
        }

        /// <summary>How far along the rectangle a screen point lies, from 0 to 1.</summary>
        public float FractionAt(Axis axis, Vector2 screenPoint) =>
            Scalar.InverseLerp(
                rect.Rect.Min[(int)axis],
                rect.Rect.Max[(int)axis],
                (rect.ScreenToLocal(screenPoint) ?? default)[(int)axis]
            );
    }
}
