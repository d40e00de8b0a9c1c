using Tessmoor.Game.Ai.Brain;

namespace Tessmoor.Game.Ai.Creatures;

// What a creature's components and its brain say to one another. Components speak only to the brain.

public interface IPause
{
    bool Pause { set; }
}

public interface IDamage
{
    /// <returns>Whether the creature died of it.</returns>
    bool Damage(float damage);
}

public interface IEnemyController : IPause, IDamage, Sharks.IDestroy;

public interface IAlive
{
    bool Alive { get; }
}

public interface IAggressiveEnemy
{
    bool IsAggressiveNow();
}

public interface IMortal : IDamage, Sharks.IDestroy
{
    void Initialize(IMortalAnimation animator, float health, float healthBarDistance);

    float GetHealthInPercentFromMax();
}

public interface IMortalAnimation
{
    bool Move { get; set; }
    bool Alarm { set; }
    bool Pause { set; }

    void GetHit();

    void Die();

    void Fear();

    /// <summary>The current state of the first layer.</summary>
    string GetState();
}

public interface IAttackAnimation
{
    void Attack();
}

public interface IEnable
{
    void SetEnable(bool enable);
}

public interface IAttacker : IPause, IEnable
{
    void Initialize(
        IAlive alive,
        IAttackAnimation animation,
        EnemyModel model,
        float reaction,
        bool onIsland
    );

    void CoolDownRefresh();
}

public interface IMoveController
{
    bool InMove { set; }

    void CheckMoveActivity();

    void SetSpeed(float speed);

    void Climb(bool state, float direction);
}

public interface IMover : IPause
{
    Vector3 Point { set; }
    float MinDistance { set; }

    void Initialize(IMoveController controller, float speed);
}

public interface INavigatorController
{
    Vector3 Point { set; }
}

public interface ILocatorController
{
    bool Locate { get; set; }
    Vector3 LocateTarget { set; }
}

public interface ILocator : IPause
{
    void InitializeLocator(ILocatorController locatorController, float radius);
}

public interface IBotLocator
{
    void SetBotAsActive(bool active);
}

public interface ICheck
{
    bool Check();
}

public interface ICoward
{
    void Enable(bool enable, IMortalAnimation animation, IMover mover, EnemyModel model);

    void Fear();
}
