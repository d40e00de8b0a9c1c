using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.HealthBars;

/// <summary>Shows one bar at a time: that of the nearest player whom the local one faces.</summary>
public sealed class OtherPlayerHealthController(Movement player, SignalBus signals)
    : UiController<OtherPlayerHealthView>,
        IInitializable,
        ILateStepable
{
    /// <summary>The cosine of about 37 degrees.</summary>
    const float Facing = 0.8f;

    readonly Dictionary<SceneObject, UIHealthBarPanel> _healthBars = [];

    public bool IsPaused => !View.Object.IsActiveSelf;

    public void Initialize() => signals.Subscribe<SignalUnloadLevel>(_healthBars.Clear);

    /// <summary>Replaces a bar that the object already has.</summary>
    public UIHealthBarPanel Create(SceneObject target, float maxHp)
    {
        DropDestroyed();
        Remove(target);
        var panel = _healthBars[target] = View.CreatePanel();
        panel.SetMaxHp(maxHp);
        return panel;
    }

    public UIHealthBarPanel? Find(SceneObject target) => _healthBars.GetValueOrDefault(target);

    public void Remove(SceneObject target)
    {
        if (_healthBars.Remove(target, out var panel))
            panel.Destroy();
    }

    public void LateStep()
    {
        DropDestroyed();
        var chosen = Forced() ?? NearestFaced();
        foreach (var (target, panel) in _healthBars)
            panel.Show(target == chosen && View.PlaceOver(target, panel));
    }

    SceneObject? Forced()
    {
        foreach (var (target, panel) in _healthBars)
            if (panel.IsShowNow)
                return target;
        return null;
    }

    SceneObject? NearestFaced()
    {
        (SceneObject? Target, float Distance) nearest = (null, float.MaxValue);
        foreach (var (target, panel) in _healthBars)
        {
            var way = target.Transform.Position - player.Position;
            var distance = way.Length();
            // Taken level: an avatar's origin is at its feet, which from close by lie too far below to count as ahead.
            var isFaced = Vector3.Dot(player.Transform.Forward, (way with { Y = 0 }).Normalized) > Facing;
            if (isFaced && distance <= panel.Distance && distance < nearest.Distance)
                nearest = (target, distance);
        }
        return nearest.Target;
    }

    void DropDestroyed()
    {
        foreach (var (target, _) in _healthBars)
            if (!target.Exists)
                Remove(target);
    }
}
