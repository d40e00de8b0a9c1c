namespace Tessmoor.Game.Ai.Brain;

/// <summary>What a trigger reports.</summary>
public enum TypeEnemyBrainTrigger
{
    WayPointReached,
    StartPlayerAttack,
    StopPlayerAttack,
    StartAnimationAttack,
    StopAnimationAttack,
    JumpAttack,
    ObjectsNear,
    StartVovuAttack,
    StopVovuAttack,
    GotIntoPositionForVovuAttack,
    StartGnawVovu,
}

/// <summary>What an executor does.</summary>
public enum TypeEnemyBrainExecutors
{
    InitStartPlace,
    NextWayPoint,
    MoveToDamageRecipient,
    AnimationAttack,
    Acceleration,
    AttackDamage,
    JumpAttack,
    SwimDown,
    EndAttack,
    Die,
    GetHit,
    AttackMusic,
    GetIntoPositionForVovuAttack,
    GnawVovu,
    CameraShake,
}

/// <summary>An enemy's brain: it hears its triggers and switches its executors by its state.</summary>
public interface IEnemyManager
{
    /// <summary>Unique to this enemy: its triggers and executors are kept under it.</summary>
    string GetUid();

    /// <summary>The uid of the enemy's kind.</summary>
    string GetTruncateUid();

    EnemyModel GetModel();

    SceneObject GetObject();

    void Pause();

    void Resume();

    void Initialiaze(SceneObject enemy, EnemyModel model);

    void StartEnemy();

    void DoDamage(float damage);

    bool IsAlive();

    bool IsAggressiveNow();
}

/// <summary>Watches the world for one thing and reports it to the brain that listens.</summary>
public interface IEnemyBrainTrigger
{
    TypeEnemyBrainTrigger Type { get; }

    void Listen(IEnemyManager brain, Action<IEnemyManager, TypeEnemyBrainTrigger> onTrigger);

    void Pause(bool isPause);
}

/// <summary>Carries out one kind of decision, switched on and off by the brain.</summary>
public interface IEnemyBrainExecutor
{
    TypeEnemyBrainExecutors Type { get; }

    void Execute(IEnemyManager brain, bool isOn);

    /// <param name="pausedTicks">On resuming, how long the pause lasted in ticks of 100 ns; 0 otherwise.</param>
    void Pause(bool isPause, long pausedTicks);
}
