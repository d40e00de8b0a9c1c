namespace Tessmoor.Game.Building.Skins;

/// <summary>The skin panel's side of building.</summary>
public sealed class BeautifulBuildManager
{
    /// <summary>Building needs no more resources than the crafted count: this gate is always open.</summary>
    public static bool IsEnoughResForBuild { get; } = true;

    /// <summary>Building has no further conditions: this gate is always open.</summary>
    public static bool IsConditionsMet { get; } = true;
}
