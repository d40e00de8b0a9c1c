namespace Tessmoor.Engine.Animation;

/// <summary>
/// Plays layers of states on its object's branch, steered by parameters. Clip events carry game logic, so they
/// fire whether or not anything is drawn. Being disabled returns it to its first states with no parameter set.
/// </summary>
public sealed class Animator : Component
{
    readonly LayerPlayer[] _layers;
    readonly Dictionary<Parameter, float> _parameters = [];
    readonly Dictionary<string, Action> _handlers = [];
    readonly List<Parameter> _consumed = [];
    readonly List<string> _events = [];

    public Animator(params AnimatorLayer[] layers) =>
        _layers = [.. layers.Select(layer => new LayerPlayer(this, layer))];

    public float Speed { get; set; } = 1;

    /// <summary>Plays in real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; init; }

    Pose Pose => field ??= new Pose(Object);

    /// <summary>The number by which a parameter's name is known; the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }

    public void SetFloat(Parameter parameter, float value) => _parameters[parameter] = value;

    public void SetInteger(Parameter parameter, int value) => SetFloat(parameter, value);

    public void SetBool(Parameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(Parameter parameter) => SetBool(parameter, true);

    public void ResetTrigger(Parameter parameter) => SetBool(parameter, false);

    public float GetFloat(Parameter parameter) => _parameters.GetValueOrDefault(parameter);

    public int GetInteger(Parameter parameter) => (int)GetFloat(parameter);

    public bool GetBool(Parameter parameter) => GetFloat(parameter) != 0;

    /// <summary>Adds a handler for the clip events of that name.</summary>
    public Animator On(string clipEvent, Action handler)
    {
        _handlers[clipEvent] = _handlers.GetValueOrDefault(clipEvent) + handler;
        return this;
    }

    /// <summary>Jumps to the start of a state, in the given layer or else the first that has it.</summary>
    public void Play(string state, int? layer = null)
    {
        foreach (var player in layer is { } index ? [_layers[index]] : _layers)
            if (player.Layer.States.Find(known => known.Name == state) is { } found)
            {
                player.Enter(found);
                return;
            }
        Log.Error($"[Animator] '{Object}' has no state named '{state}'");
    }

    /// <summary>The current state's name, its length in seconds and how often it has played through.</summary>
    public (string Name, float Length, float Passes) Current(int layer = 0) =>
        (_layers[layer].State.Name, _layers[layer].Length, _layers[layer].Passes);

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Scalar.Clamp01(weight);

    public List<T> Behaviours<T>() => [.. _layers.SelectMany(layer => layer.Behaviours.Values).OfType<T>()];

    protected override void OnEnable() => Runtime.Current.System<Animators>().Running.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.System<Animators>().Running.Remove(this);
        _parameters.Clear();
        foreach (var layer in _layers)
            layer.Enter(layer.Layer.States[0]);
        Pose.Write();
    }

    internal void Consume(Parameter[] triggers) => _consumed.AddRange(triggers);

    void Advance()
    {
        var seconds = Speed * (IsUnscaled ? Frame.UnscaledDelta : Frame.Delta);
        _events.Clear();
        foreach (var layer in _layers)
            layer.Advance(seconds, _events);
        // Cleared only now, so that one trigger can move several layers.
        foreach (var trigger in _consumed)
            ResetTrigger(trigger);
        _consumed.Clear();
        if (!IsRunning)
            return;
        foreach (var layer in _layers)
            layer.MixInto(Pose);
        Pose.Write();
        foreach (var name in _events)
            if (IsRunning && _handlers.TryGetValue(name, out var handler))
                Object.Scenes.Logger.Guard(handler);
    }

    sealed class Animators
    {
        public readonly List<Animator> Running = [];
        readonly List<Animator> _round = [];

        public Animators() => Runtime.Current.Loop.On(FramePhase.Animation, Advance);

        void Advance()
        {
            _round.AddRange(Running);
            foreach (var animator in _round)
                if (animator.IsRunning)
                    animator.Call(static running => ((Animator)running).Advance());
            _round.Clear();
        }
    }
}
