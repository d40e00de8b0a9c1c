/*
 * Turns the HUD visibility list into an alpha for each group. The alphas start at 1, and
 * Initialize subscribes to the list, so each publication runs Apply, which reads creative mode at
 * that moment.
 */
using Tessmoor.Game.Services.Settings;

namespace Tessmoor.Game.Services.Display;

public interface IUiAlphaService
{
    /// <summary>1 or 0. A group can be hidden in creative mode only.</summary>
    IReadOnlyReactiveProperty<float> GetAlpha(EUiType type);
}

public sealed class UiAlphaService(IHudVisibleService hud, ICreativeModeEnableService creativeMode)
    : IUiAlphaService,
        IInitializable,
        IDisposable
{
    readonly Dictionary<EUiType, ReactiveProperty<float>> _alphas = Enum.GetValues<EUiType>()
        .ToDictionary(type => type, _ => new ReactiveProperty<float>(1));

    IDisposable? _changes;

    public IReadOnlyReactiveProperty<float> GetAlpha(EUiType type) => _alphas[type];

    public void Initialize() => _changes = hud.VisibleSettings.Subscribe(Apply);

    public void Dispose() => _changes?.Dispose();

    void Apply(List<HudVisibleData> groups)
    {
        // A group missing from the list keeps its earlier alpha, and a type without an entry in
        // the dictionary is skipped. With IsVisible false, a group gets 0 in creative mode but
        // still 1 outside it.
        foreach (var group in groups)
            _alphas
                .GetValueOrDefault(group.UIType)
                ?.Value = group.IsVisible || !creativeMode.IsEnable ? 1 : 0;
    }
}
