/*
 * Copies each offer's skin and lock type out of the skin table, then finds a skin's lock by
 * searching that list.
 */
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins;

public sealed record SkinLockVo(ESkinType Skin, ELockSkinType LockType);

public sealed class SkinLockDatabase(params SkinLockVo[] skinLocks)
{
    public static SkinLockDatabase From(SkinTable skins) =>
        new([.. skins.Select(offer => new SkinLockVo(offer.Skin, offer.Lock))]);

    /// <summary>A skin without a record is logged as an error.</summary>
    public SkinLockVo? GetSkinVo(ESkinType skin)
    {
        var found = Array.Find(skinLocks, record => record.Skin == skin);
        // Logging does not stop the call: null still goes back, so callers must handle it.
        if (found is null)
            Log.Error($"[{nameof(SkinLockDatabase)}] can`t find data for skinType = `{skin}`");
        return found;
    }
}
