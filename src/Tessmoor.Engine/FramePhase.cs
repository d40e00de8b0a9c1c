namespace Tessmoor.Engine;

/// <summary>The steps of one frame, in the order they run.</summary>
public enum FramePhase
{
    /// <summary>A scene that was asked for replaces the current one, and new components start.</summary>
    Begin,

    /// <summary>Components' <c>FixedUpdate</c>. Runs with <see cref="Physics"/>, once per 0.02 s of game time.</summary>
    FixedUpdate,

    /// <summary>Bodies move, and triggers and collisions are reported.</summary>
    Physics,

    /// <summary>Closes each fixed step: routines that wait for one go on.</summary>
    AfterPhysics,

    /// <summary>Pointers and keys reach the interface.</summary>
    Input,

    /// <summary>Components' <c>Update</c>.</summary>
    Update,

    /// <summary>Routines, timers, delays and whatever other threads posted.</summary>
    Timers,

    /// <summary>Tweens and animators.</summary>
    Animation,

    /// <summary>Components' <c>LateUpdate</c>.</summary>
    LateUpdate,

    /// <summary>The interface is laid out; everything stands where it will be drawn.</summary>
    Layout,

    EndOfFrame,

    /// <summary>Destroyed objects go, and this frame's input is forgotten.</summary>
    Cleanup,
}
