namespace Tessmoor.Server.Vovu;

/// <summary>
/// Builds that a debug test craft has granted, by construction kind. They last for one stay and are never stored, so
/// that a tester can place a construction without carrying what it costs.
/// </summary>
sealed class FreeBuilds
{
    readonly Dictionary<string, int> _left = [];

    public static FreeBuilds Of(Player player) => player.Presence.State<FreeBuilds>();

    public void Grant(string kind, int count) => _left[kind] = Left(kind) + count;

    public int Left(string kind) => _left.GetValueOrDefault(kind);

    /// <summary>Uses one when there is one.</summary>
    public bool TryUse(string kind)
    {
        if (Left(kind) == 0)
            return false;
        _left[kind]--;
        return true;
    }
}
