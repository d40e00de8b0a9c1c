using System.Globalization;
using Tessmoor.Shared.Effects;

namespace Tessmoor.Game.Services.Databases;

/// <summary>One line of what an item does, as windows show it.</summary>
public sealed record WindowView(string Icon, string Localization, string Value);

/// <summary>What food and clothes do to the player, by item uid.</summary>
public sealed class EffectsData(IReadOnlyList<EffectData> effects)
{
    // The table is shared by every client of the process, and actions can be changed.
    readonly List<EffectData> _copyEffects =
    [
        .. effects.Select(effect =>
            effect with
            {
                Actions = effect.Actions.ConvertAll(action => action with { }),
            }
        ),
    ];

    public List<WindowView> GetWindowView(string uid) => Find(uid)?.Actions.ConvertAll(RowOf) ?? [];

    public int GetArmor(string uid)
    {
        var cloth = Find(uid);
        if (cloth?.Actions.Find(action => action.Characteristic == "Armor") is { } armor)
            return armor.Value;
        Log.Error(
            cloth is null
                ? $"Can`t find cloth with uid = `{uid}`"
                : $"Can`t find armor data for cloth with uid = `{uid}`"
        );
        return 0;
    }

    static WindowView RowOf(EffectActionData action)
    {
        var shown = action.Type is EffectType.maxLimit or EffectType.minLimit
            ? action.GetGoal() ?? 0
            : action.Value;
        return new WindowView(
            action.Icon,
            action.Localization,
            Math.Abs(shown).ToString(CultureInfo.InvariantCulture)
        );
    }

    EffectData? Find(string uid) => _copyEffects.Find(effect => effect.Uid == uid);
}
