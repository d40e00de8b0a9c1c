/*
 * Steps one animator through the states of one layer and hands the resulting mixture to a Pose.
 * Advance comes first in a frame: it may take a transition, moves the play position on, gathers
 * events and shrinks the states that are fading out. MixInto then weighs those states against the
 * current one, which gets whatever share they leave. Positions are counted in passes rather than
 * seconds, so a blend whose length changes keeps its place.
 */
namespace Tessmoor.Engine.Animation;

/// <summary>Where one animator stands in one of its layers.</summary>
sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    readonly List<(Clip Clip, float Weight)> _clips = [];
    readonly List<Fading> _fading = [];
    float _fadeSeconds;
    bool _entered;

    public AnimatorLayer Layer => layer;
    public AnimatorState State { get; private set; } = layer.States[0];
    public float Passes { get; private set; }
    public float Weight { get; set; } = 1;
    public float Length => LengthOf(State);

    /// <summary>
    /// Filled once, when the player is built: a state added to the layer later gets no behaviour
    /// here.
    /// </summary>
    public Dictionary<AnimatorState, StateBehaviour> Behaviours { get; } =
        layer
            .States.Where(state => state.Behaviour is not null)
            .ToDictionary(state => state, state => state.Behaviour!());

    Logger Logger => animator.Object.Scenes.Logger;

    public void Enter(AnimatorState state, float fade = 0)
    {
        // The state left behind keeps the share it had, so the fading shares sum to 1 and the new
        // state starts at 0. Leaving B halfway through a fade from A gives both 0.5, and both then
        // fade over the new transition's seconds.
        if (fade > 0)
            _fading.Add(new Fading(State, Passes, 1 - FadingWeight()));
        else
            _fading.Clear();
        (State, Passes, _fadeSeconds, _entered) = (state, 0, fade, false);
    }

    /// <summary>Takes at most one transition, plays on and collects the clip events passed.</summary>
    public void Advance(float seconds, List<string> events)
    {
        TakeTransition();
        // An event at the very start belongs to the first advance.
        var from = _entered ? Passes : -float.Epsilon;
        var behaviour = Behaviours.GetValueOrDefault(State);
        if (!_entered)
        {
            _entered = true;
            Logger.Guard(behaviour, static entered => entered?.OnEnter());
            // It sent the layer elsewhere, and that state begins with the next advance.
            if (!_entered)
                return;
        }
        Passes = Played(State, Passes, seconds);
        CollectEvents(from, events);
        Fade(seconds);
        Logger.Guard((behaviour, Passes), static now => now.behaviour?.OnUpdate(now.Passes));
    }

    public void MixInto(Pose pose)
    {
        foreach (var old in _fading)
            Mix(pose, old.State, old.Passes, old.Weight);
        Mix(pose, State, Passes, 1 - FadingWeight());
        pose.EndLayer(layer.IsAdditive);
    }

    void TakeTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            if (!transition.LeadsFrom(State) || !transition.When.Holds(animator, Passes))
                continue;
            // Only noted here; the animator resets them once all its layers have advanced.
            animator.Consume(transition.When.Triggers);
            Enter(transition.To, transition.Fade);
            return;
        }
    }

    void CollectEvents(float from, List<string> events)
    {
        // In a blend the strongest clip speaks for all, or every footstep would sound twice.
        var leader = ClipsOf(State)[0];
        foreach (var candidate in _clips)
            if (candidate.Weight > leader.Weight)
                leader = candidate;
        var clip = leader.Clip;
        var loops = clip is { Loops: true, Length: > 0 };
        // Takes events after from, up to and including Passes, so the next advance does not repeat
        // one on the seam. Going from 0.9 to 1.2 in a looping clip, an event a tenth of the way in
        // is found at 1.1.
        for (var pass = loops ? (int)from : 0; pass <= (loops ? Passes : 0); pass++)
            foreach (var (time, name) in clip.Events)
            {
                var at = pass + Scalar.InverseLerp(0, clip.Length, time);
                if (from < at && at <= Passes)
                    events.Add(name);
            }
    }

    void Fade(float seconds)
    {
        if (_fading.Count == 0)
            return;
        // Measured against the time still left, which makes the fade linear: with 0.4 seconds left
        // and steps of 0.1, kept is 0.75 and then 0.667, so a weight of 1 falls to 0.75 and 0.5.
        var kept = 1 - seconds / _fadeSeconds;
        _fadeSeconds -= seconds;
        if (kept <= 0)
            _fading.Clear();
        for (var i = 0; i < _fading.Count; i++)
        {
            var old = _fading[i];
            _fading[i] = new Fading(old.State, Played(old.State, old.Passes, seconds), old.Weight * kept);
        }
        _fading.RemoveAll(static old => old.Weight < 0.001f);
    }

    float FadingWeight()
    {
        var weight = 0f;
        foreach (var old in _fading)
            weight += old.Weight;
        return weight;
    }

    void Mix(Pose pose, AnimatorState state, float passes, float weight)
    {
        foreach (var (clip, share) in ClipsOf(state))
            pose.Mix(clip, passes, share * weight * Weight);
    }

    /// <summary>
    /// A state without length counts as played through at once, which also avoids dividing by zero.
    /// </summary>
    float Played(AnimatorState state, float passes, float seconds) =>
        LengthOf(state) is > 0 and var length ? passes + seconds / length : 1;

    float LengthOf(AnimatorState state)
    {
        var length = 0f;
        foreach (var (clip, share) in ClipsOf(state))
            length += clip.Length * share;
        return length;
    }

    /// <summary>
    /// Refills and returns the one shared list, so a result is good only until the next call,
    /// including those made through LengthOf and Played.
    /// </summary>
    List<(Clip Clip, float Weight)> ClipsOf(AnimatorState state)
    {
        _clips.Clear();
        state.Motion.Collect(animator, 1, _clips);
        return _clips;
    }

    readonly record struct Fading(AnimatorState State, float Passes, float Weight);
}
