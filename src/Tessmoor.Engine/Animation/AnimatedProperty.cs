namespace Tessmoor.Engine.Animation;

/// <summary>Something of a scene object that a clip can key, as up to four numbers. Make each once and share it.</summary>
public sealed class AnimatedProperty(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write)
{
    public static AnimatedProperty Position { get; } =
        new(
            target => new(target.Transform.LocalPosition, 0),
            (target, value) => target.Transform.LocalPosition = value.AsVector3()
        );

    /// <summary>Local Euler angles, blended as plain numbers; the rest pose reads from -180 to 180.</summary>
    public static AnimatedProperty Angles { get; } =
        new(
            target =>
                new(
                    Rotations.Wrap(target.Transform.LocalEulerAngles + new Vector3(180)) - new Vector3(180),
                    0
                ),
            (target, value) => target.Transform.LocalEulerAngles = value.AsVector3()
        );

    public static AnimatedProperty Scale { get; } =
        new(
            target => new(target.Transform.LocalScale, 0),
            (target, value) => target.Transform.LocalScale = value.AsVector3()
        );

    /// <summary>On from 0.5 upward.</summary>
    public static AnimatedProperty Active { get; } =
        new(target => new(target.IsActiveSelf ? 1 : 0), (target, value) => target.SetActive(value.X >= 0.5f));

    internal Func<SceneObject, Vector4> Read { get; } = read;
    internal Action<SceneObject, Vector4> Write { get; } = write;

    /// <summary>One number of a component on the animated object.</summary>
    public static AnimatedProperty Of<T>(Func<T, float> read, Action<T, float> write)
        where T : class =>
        new(target => new(read(target.Require<T>())), (target, value) => write(target.Require<T>(), value.X));
}
