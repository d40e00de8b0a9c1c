using Tessmoor.Game.Ai.Brain;

namespace Tessmoor.Game.Ai.Targets;

/// <summary>
/// Keeps every recipient that announced itself and answers which one is most wanted and where the player is. Each
/// question sorts anew, so a priority changed at run time counts at the next; equal priorities keep their order.
/// </summary>
public sealed class DamageRecipientsLocatorManager : IDisposable
{
    readonly List<AbstractDamageRecipient> _targets = [];
    readonly List<PlayerDamageRecipient> _players = [];
    readonly IDisposable _subscription;

    public DamageRecipientsLocatorManager(SignalBus signalBus) =>
        _subscription = signalBus.Subscribe<SignalDamageRecipientsWasBorn>(signal => OnWasBorn(signal.Item1));

    public AbstractDamageRecipient? GetMorePriority()
    {
        if (_targets.Count == 0)
            return null;
        Sort(_targets);
        if (!_targets[0].Exists)
        {
            _targets.RemoveAll(target => !target.Exists);
            Sort(_targets);
        }
        return _targets.Count > 0 ? _targets[0] : null;
    }

    public PlayerDamageRecipient? GetPlayer()
    {
        if (_players.Count == 0)
            return null;
        Sort(_players);
        return _players[0];
    }

    /// <summary>What the creatures go for: the most wanted recipient, while it exists.</summary>
    public AbstractDamageRecipient? GetLivingTarget() =>
        GetMorePriority() is { Exists: true } found ? found : null;

    /// <summary>The player's recipient, while it exists.</summary>
    public PlayerDamageRecipient? GetLivingPlayer() => GetPlayer() is { Exists: true } found ? found : null;

    public void Dispose()
    {
        _targets.Clear();
        _players.Clear();
        _subscription.Dispose();
    }

    void OnWasBorn(AbstractDamageRecipient recipient)
    {
        if (_targets.Contains(recipient))
            return;
        _targets.Add(recipient);
        if (recipient is PlayerDamageRecipient player)
            _players.Add(player);
    }

    /// <summary>Stable, so that the same scene picks the same target every run.</summary>
    static void Sort<T>(List<T> list)
        where T : AbstractDamageRecipient
    {
        var sorted = list.OrderBy(target => target, Comparer<T>.Create((a, b) => a.CompareTo(b))).ToList();
        list.Clear();
        list.AddRange(sorted);
    }
}

/// <summary>An executor that asks the locator where its targets are.</summary>
public abstract class BaseTargetsLocatorComponent : AbstractMonoEnemyBrainExecutor
{
    [Inject]
    protected readonly DamageRecipientsLocatorManager _locatorManager = null!;

    public AbstractDamageRecipient? GetTarget() => _locatorManager.GetLivingTarget();

    public SceneObject? GetTargetSceneObject() => GetTarget()?.Object;

    public PlayerDamageRecipient? GetPlayer() => _locatorManager.GetLivingPlayer();
}

/// <summary>A trigger that asks the locator where its targets are.</summary>
public abstract class BaseTargetLocatorTrigger : AbstractEnemyBrainTrigger
{
    [Inject]
    protected readonly DamageRecipientsLocatorManager _locatorManager = null!;

    public AbstractDamageRecipient? GetTarget() => _locatorManager.GetLivingTarget();

    public SceneObject? GetTargetSceneObject() => GetTarget()?.Object;

    public PlayerDamageRecipient? GetPlayer() => _locatorManager.GetLivingPlayer();

    /// <summary>Whether the player is below the water line.</summary>
    public bool IsPlayerSwim() => GetPlayer() is { } player && player.Transform.Position.Y < 0;
}

/// <summary>Binds the brain services and the locator for a scene that holds enemies; the scene disposes them.</summary>
public sealed class BrutalEnemiesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Declare<SignalDamageRecipientsWasBorn>();
        Container.Single<EnemyBrainExecutorManager>().AsInterfacesAndOwnType();
        Container.Single<EnemyBrainTriggerListener>().AsInterfacesAndOwnType();
        // Eager: the player announces itself once, and a locator made later would never hear it.
        Container.Eager<DamageRecipientsLocatorManager>().AsInterfacesAndOwnType();
    }
}
