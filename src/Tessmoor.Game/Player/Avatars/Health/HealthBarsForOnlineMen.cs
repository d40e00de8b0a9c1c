/*
 * Passes what is known of other players on to their health bars in the HUD. A bar is found by the
 * object of the avatar's view, so Create has to come before the other calls take effect. The dummy
 * has the same methods with empty bodies, so callers need not ask which mode is played.
 */
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Shared.Levels;

namespace Tessmoor.Game.Player.Avatars.Health;

/// <summary>A call about an avatar that has no bar does nothing.</summary>
public interface IHealthBarsForMen
{
    void Create(IManController man);
    void SetName(IManController man, string name);

    /// <summary>Also fills the bar.</summary>
    void SetLevel(IManController man, int level);
    void SetCurrentHp(IManController man, int hitPoints);
    void Remove(IManController man);
}

public sealed class HealthBarsForOnlineMen(OtherPlayerHealthController hud, ExpData levels)
    : IHealthBarsForMen
{
    const float ShowDistance = 6;

    /// <summary>
    /// The maximum is not known yet, so the bar starts with 0 and gets its real one from SetLevel.
    /// </summary>
    public void Create(IManController man) => hud.Create(man.View.Object, maxHp: 0).Distance = ShowDistance;

    public void SetName(IManController man, string name) => BarOf(man)?.SetManName(name);

    public void SetLevel(IManController man, int level)
    {
        BarOf(man)?.SetManLevel(level);
        // The maximum follows from the level alone, by the experience table. As this also fills
        // the bar, a player's current hit points must be set after the level, or they are
        // overwritten.
        BarOf(man)?.SetMaxHp(levels.HpOnLevel(level));
    }

    public void SetCurrentHp(IManController man, int hitPoints) => BarOf(man)?.SetCurrentHp(hitPoints);

    public void Remove(IManController man) => hud.Remove(man.View.Object);

    UIHealthBarPanel? BarOf(IManController man) => hud.Find(man.View.Object);
}

/// <summary>In a death match nobody carries a bar.</summary>
public sealed class DummyHealthBarsForOnlineMen : IHealthBarsForMen
{
    public void Create(IManController man) { }

    public void SetName(IManController man, string name) { }

    public void SetLevel(IManController man, int level) { }

    public void SetCurrentHp(IManController man, int hitPoints) { }

    public void Remove(IManController man) { }
}
