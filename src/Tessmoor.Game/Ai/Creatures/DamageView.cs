using Tessmoor.Engine.Sound;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Player.Avatars.Health;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>The base of a creature that the player can strike: where to aim at it, and what it is.</summary>
public abstract class DamageView : Component, IDamageView
{
    [Inject(Optional = true)]
    protected readonly SignalBus? _signalBus = null;

    protected Transform? _markerAnchor;
    protected AudioSource? _audio;
    protected EnemyModel? _model;

    /// <param name="markerAnchor">The point the HUD's world taps walk to or look at.</param>
    protected DamageView(Transform? markerAnchor = null, AudioSource? audio = null) =>
        (_markerAnchor, _audio) = (markerAnchor, audio);

    public Transform? ViewDamage => _markerAnchor;

    public void SetModel(EnemyModel model) => _model = model;
}
