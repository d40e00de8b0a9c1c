using System.Collections;
using Tessmoor.Engine.Ui.Controls;

namespace Tessmoor.Game.Ui.Shop.Lists;

/// <summary>Brings a place of a scroll view's content to the middle of its viewport, as far as the content allows.</summary>
public static class ScrollViewFocusFunctions
{
    extension(ScrollView view)
    {
        /// <param name="point">In the content's units, from its lower left corner.</param>
        public Vector2 CalculateFocusedScrollPosition(Vector2 point)
        {
            var scale = view.Content.LocalScale.XY;
            var overflow = view.Content.Size * scale - view.Viewport.Size;
            var focused = (point * scale - view.Viewport.Size / 2) / overflow;
            return new Vector2(
                view.Horizontal && overflow.X > 0 ? Scalar.Clamp01(focused.X) : view.HorizontalPosition,
                view.Vertical && overflow.Y > 0 ? Scalar.Clamp01(focused.Y) : view.VerticalPosition
            );
        }

        public Vector2 CalculateFocusedScrollPosition(RectTransform item)
        {
            var centre = view.Content.InverseTransformPoint(
                item.TransformPoint(new Vector3(item.Rect.Centre, 0))
            );
            return view.CalculateFocusedScrollPosition(centre.XY + view.Content.Size * view.Content.Pivot);
        }

        /// <summary>Waits a frame first, for the layout to settle.</summary>
        public IEnumerator FocusOnItemRoutine(RectTransform item, float seconds)
        {
            yield return null;
            yield return view.LerpToScrollPositionRoutine(view.CalculateFocusedScrollPosition(item), seconds);
        }

        public IEnumerator LerpToScrollPositionRoutine(Vector2 target, float seconds)
        {
            var start = view.NormalizedPosition;
            if (Vector2.DistanceSquared(start, target) < 1e-10f)
                yield break;
            for (var t = 0f; t < 1; t += Frame.UnscaledDelta / seconds)
            {
                view.NormalizedPosition = Vector2.Lerp(start, target, 1 - (1 - t) * (1 - t));
                yield return null;
            }
            view.NormalizedPosition = target;
        }
    }
}
