/*
 * Builds tweens that move, turn, scale or resize a transform, by pairing the getter and setter of
 * one property with an end value. The getter runs at the first step rather than at the call, so a
 * tween chained in a sequence starts from where the one before it left the transform. Tweens.Kill
 * and SetPaused find them by the transform, unless a sequence has taken them in.
 */
using Tessmoor.Engine.Ui;

namespace Tessmoor.Engine.Tweening;

/// <summary>Tweens of a pose. Each has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // Scales all axes alike. Under the default Ease.Out, going from 1 to 2 in 1 s shows 1.75
        // at half time, as 0.5 * (2 - 0.5) = 0.75.
        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tweens.To(
                transform,
                () => transform.LocalScale,
                value => transform.LocalScale = value,
                end,
                seconds
            );

        // Start and end are fixed values of Position, so a parent that moves meanwhile does not
        // carry the path along.
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tweens.To(transform, () => transform.Position, value => transform.Position = value, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tweens.To(
                transform,
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                end,
                seconds
            );

        /// <summary>Takes the shortest way.</summary>
        public Tween TweenRotation(Quaternion end, float seconds) =>
            new ValueTween<Quaternion>(
                transform,
                () => transform.Rotation,
                value => transform.Rotation = value,
                end,
                seconds,
                Quaternion.Slerp
            );

        /// <summary>Counts the angles up or down as they are, so it can spin a whole turn and more.</summary>
        public Tween TweenLocalAngles(Vector3 end, float seconds) =>
            Tweens.To(
                transform,
                () => transform.LocalEulerAngles,
                value => transform.LocalEulerAngles = value,
                end,
                seconds
            );
    }

    /// <summary>
    /// Here the rect is the target, so Tweens.Kill(rect) stops a move and a resize together.
    /// </summary>
    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tweens.To(
                rect,
                () => rect.AnchoredPosition,
                value => rect.AnchoredPosition = value,
                end,
                seconds
            );

        public Tween TweenSizeDelta(Vector2 end, float seconds) =>
            Tweens.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds);
    }
}
