namespace Tessmoor.Game.Player.Avatars.Health;

/// <summary>The component of something that can be struck.</summary>
public interface IDamageView
{
    /// <summary>Where to aim at it; none when it has no such point.</summary>
    Transform? ViewDamage { get; }
}
