using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Services.Databases;

/// <summary>The hints of the splash. A hint's text is "Hints." followed by its key.</summary>
public interface IHintSettingsDatabase
{
    /// <summary>Wraps round after the last visible hint.</summary>
    string GetHintLocalizationKeyByIndex(int index);

    string GetRandomLocalizationKey();
}

/// <param name="hints">At least one must be visible.</param>
public sealed class HintSettingDatabase(IReadOnlyList<HintVariablesVo> hints)
    : IHintSettingsDatabase,
        IInitializable
{
    string[] _orderedHints = [];

    public void Initialize() =>
        _orderedHints = [
            .. hints.Where(hint => hint.IsVisible).OrderBy(hint => hint.Order).Select(hint => hint.Uid),
        ];

    // The index is read from the profile, which may hold anything.
    public string GetHintLocalizationKeyByIndex(int index) =>
        _orderedHints[(uint)index % _orderedHints.Length];

    public string GetRandomLocalizationKey() => GetHintLocalizationKeyByIndex(Chance.Range(0, hints.Count));
}
