/*
 * Holds which HUD groups are visible, publishes the list to subscribers and keeps it in the data
 * store. Initialize loads the saved list and passes it through SetData, so the first start also
 * writes the defaults to the store. Until then subscribers see an empty list.
 */
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Services.Display;

/// <summary>A group of HUD elements.</summary>
public enum EUiType
{
    Controls,
    Status,
    DayCounter,
}

public sealed class HudVisibleData(EUiType uiType, bool isVisible)
{
    public EUiType UIType = uiType;
    public bool IsVisible = isVisible;
}

public interface IHudVisibleService
{
    IReadOnlyReactiveProperty<List<HudVisibleData>> VisibleSettings { get; }
}

public interface IHudVisibleHolder
{
    /// <summary>Stores the list and publishes it, even when it is the same list as before.</summary>
    void SetData(List<HudVisibleData> data);
}

public sealed class HudVisibleService(IDataService store)
    : IHudVisibleService,
        IHudVisibleHolder,
        IInitializable
{
    const string Key = "HudVisibleData";

    readonly ReactiveProperty<List<HudVisibleData>> _settings = new([]);

    public IReadOnlyReactiveProperty<List<HudVisibleData>> VisibleSettings => _settings;

    /// <summary>
    /// Only a null from the store brings in the defaults, with all groups visible; an empty saved
    /// list is kept, and groups missing from a saved list are not added.
    /// </summary>
    public void Initialize() =>
        SetData(
            store.GetList<HudVisibleData>(Key)
                ?? [.. Enum.GetValues<EUiType>().Select(type => new HudVisibleData(type, true))]
        );

    public void SetData(List<HudVisibleData> data)
    {
        _settings.Publish(data);
        store.SetList(Key, data);
        store.Save();
    }
}
