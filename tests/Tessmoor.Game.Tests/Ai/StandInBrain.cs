using Tessmoor.Game.Ai.Brain;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>
/// A brain that only says who it is and whether it lives, for the triggers and executors that report to a brain or
/// read it. Its uid is its object's name; its kind is the model's.
/// </summary>
sealed class StandInBrain(SceneObject body, EnemyModel? model = null) : IEnemyManager
{
    readonly EnemyModel _model = model ?? new() { Index = new("Shark", 1), AttackSpeed = 1 };

    public bool Alive { get; set; } = true;

    public string GetUid() => body.Name;

    public string GetTruncateUid() => _model.Uid;

    public EnemyModel GetModel() => _model;

    public SceneObject GetObject() => body;

    public void Pause() { }

    public void Resume() { }

    public void Initialiaze(SceneObject enemy, EnemyModel model) { }

    public void StartEnemy() { }

    public void DoDamage(float damage) { }

    public bool IsAlive() => Alive;

    public bool IsAggressiveNow() => false;
}
