using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Controls;

namespace Tessmoor.Testing;

/// <summary>
/// A player at the mouse and the keyboard, who touches the game only with their <see cref="IHands"/>. A target
/// gets two seconds to come within reach; after that the verb fails and says what is in the way.
/// </summary>
/// <param name="step">Runs one frame of that runtime, with or without a window.</param>
/// <param name="hands">For none, they report straight to the runtime's <see cref="InputState"/>.</param>
public sealed class User(Runtime runtime, Action step, IHands? hands = null)
{
    const int PatienceFrames = 2 * FrameLoop.FramesPerSecond;
    const int DragFrames = 6;

    public User(HeadlessHost host)
        : this(host.Runtime, () => host.Step()) { }

    IHands Input { get; } = hands ?? new SyntheticHands(runtime.System<InputState>());

    /// <summary>Whether it shows at this moment, even if a popup lies over it.</summary>
    public bool Sees(Target target) => Look(() => target.IsVisible);

    /// <summary>Whether a press would get to it at this moment.</summary>
    public bool CanReach(Target target) => Look(() => target.Point) is not null;

    public void Hover(Target target) => MoveTo(Aim(target));

    public void Click(Target target, MouseButton button = MouseButton.Left) => Click(Aim(target), button);

    public void Click(Vector2 pixel, MouseButton button = MouseButton.Left)
    {
        MoveTo(pixel);
        Hold(button);
        Release(button);
    }

    public void LongPress(Target target, float seconds = 0.6f)
    {
        Hover(target);
        Hold();
        Wait(seconds);
        Release();
    }

    public void Drag(Target from, Target to) => Drag(Aim(from), Aim(to));

    public void DragBy(Target from, Vector2 pixels)
    {
        var start = Aim(from);
        Drag(start, start + pixels);
    }

    /// <summary>Comes to rest before letting go, so nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Hold();
        for (var frame = 1f; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / DragFrames));
        Wait(0.3f);
        Release();
    }

    /// <summary>Turns the wheel over the target and waits for the glide to end. Negative notches scroll down.</summary>
    public void Scroll(Target over, float notches)
    {
        Hover(over);
        Input.Scroll(notches);
        Wait(0.5f);
    }

    /// <summary>Turns the wheel over the scroll view around the target until the target shows.</summary>
    public void ScrollTo(Target target)
    {
        while (
            !Sees(target)
            && Look(() => target.First) is { } item
            && item.GetInParents<ScrollView>() is { } view
        )
        {
            var (away, before) = (
                Look(() => Target.CentreOf(item) - Target.CentreOf(view.Object)),
                view.NormalizedPosition
            );
            Scroll(view, MathF.Sign(view.Vertical ? away.Y : -away.X));
            if (view.NormalizedPosition == before)
                break;
        }
        Aim(target);
    }

    public void Type(string text)
    {
        Input.Type(text);
        step();
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Fill(Target field, string text)
    {
        Click(field);
        Press(Key.LeftControl, Key.A);
        if (text.Length == 0)
            Press(Key.Delete);
        Type(text);
    }

    /// <summary>Presses the keys together, in the order given, and lets go of them.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var down in new[] { true, false })
        {
            foreach (var key in keys)
                Input.SetKey(key, down);
            step();
        }
    }

    public void MoveTo(Vector2 pixel)
    {
        Input.MoveMouse(pixel);
        step();
    }

    public void Hold(MouseButton button = MouseButton.Left)
    {
        Input.SetButton(button, down: true);
        step();
    }

    public void Release(MouseButton button = MouseButton.Left)
    {
        Input.SetButton(button, down: false);
        step();
    }

    public void Hold(Key key)
    {
        Input.SetKey(key, down: true);
        step();
    }

    public void Release(Key key)
    {
        Input.SetKey(key, down: false);
        step();
    }

    /// <inheritdoc cref="IHands.NudgeMouse"/>
    public void Nudge(Vector2 counts)
    {
        Input.NudgeMouse(counts);
        step();
    }

    /// <summary>Lets that much of the runtime's unscaled time go by.</summary>
    public void Wait(float seconds)
    {
        for (var end = runtime.Loop.UnscaledTime + seconds; runtime.Loop.UnscaledTime < end; )
            step();
    }

    /// <summary>Steps at least once, since only what stands still for a frame has been laid out.</summary>
    Vector2 Aim(Target target)
    {
        var before = Look(() => target.Point);
        for (var frame = 1; ; frame++)
        {
            step();
            var point = Look(() => target.Point);
            if (
                point is { } found
                && (frame == PatienceFrames || Vector2.Distance(found, before ?? -Vector2.One) < 0.5f)
            )
                return found;
            if (frame == PatienceFrames)
                throw new InvalidOperationException(Look(() => target.Complaint));
            before = point;
        }
    }

    /// <summary>Asks something of the game, between two frames.</summary>
    public T Look<T>(Func<T> question)
    {
        using var _ = runtime.Enter();
        return question();
    }
}
