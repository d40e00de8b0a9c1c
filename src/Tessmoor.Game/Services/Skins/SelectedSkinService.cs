/*
 * Holds the chosen skin in memory, starting from the stored choice or, without a usable one, from
 * Survivor. Setting Skin changes the value and tells subscribers, but a choice reaches the data
 * store only through Save.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins;

public interface ISelectedSkinService : IInitializable
{
    ESkinType Skin { get; set; }

    /// <summary>Holds <see cref="ESkinType.None"/> until a skin is chosen in this run.</summary>
    IReadOnlyReactiveProperty<ESkinType> OnSkinSelected { get; }

    /// <summary>Nothing else writes the choice to the device.</summary>
    void Save();
}

public sealed class SelectedSkinVo
{
#pragma warning disable IDE1006 // the key of the stored choice
    public ESkinType skinType;
#pragma warning restore IDE1006
}

public sealed class SelectedSkinService : ISelectedSkinService
{
    public const string SAVE_KEY = "selected.skin";

    readonly IDataService _data;
    readonly ReactiveProperty<ESkinType> _onSkinSelect = new(ESkinType.None);
    ESkinType _skinType = ESkinType.Survivor;

    public SelectedSkinService(IDataService data)
    {
        _data = data;
        // Loading here makes Skin usable straight after construction; calling Initialize again
        // replaces an unsaved choice with a valid stored one.
        Initialize();
    }

    public ESkinType Skin
    {
        get => _skinType;
        // The field is assigned first, so a subscriber that reads Skin already sees the new value.
        set => _onSkinSelect.Value = _skinType = value;
    }

    public IReadOnlyReactiveProperty<ESkinType> OnSkinSelected => _onSkinSelect;

    public void Initialize()
    {
        if (_data.GetObject<SelectedSkinVo>(SAVE_KEY) is not { } stored)
            return;
        // A stored number may match no member, and None is a defined member, so it needs its own
        // test.
        if (Enum.IsDefined(stored.skinType) && stored.skinType is not ESkinType.None)
            _skinType = stored.skinType;
        else
            Log.Warning(
                $"[SelectedSkinService] The stored skin {(int)stored.skinType} is unknown; {_skinType} is used instead"
            );
    }

    public void Save()
    {
        _data.SetObject(SAVE_KEY, new SelectedSkinVo { skinType = _skinType });
        _data.Save();
    }
}
