namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A recipe of the crafting window, with the state of its study.</summary>
public sealed class UICraftRecipeStudiedSlot : UIRecipeUpgradableSlot
{
    Image _studying = null!;
    Image _availableForStudy = null!;
    RectTransform _markerCanBuild = null!;

    /// <summary>It never looks locked, and always counts as buildable.</summary>
    public bool UnlockAll { get; set; }

    public bool IsMarkedCanBuild => _markerCanBuild.Object.IsActiveSelf;

    public void Set(bool isNotAvailable, bool studying, bool isHide, bool isCanBuild)
    {
        _availableForStudy.Object.SetActive(!isNotAvailable && !studying);
        _studying.Object.SetActive(studying);
        _markerCanBuild.Object.SetActive(isCanBuild || UnlockAll);
        Fading.Alpha = isHide ? 0.5f : 1;
    }

    public override void SetLock(bool isLocked) => base.SetLock(isLocked && !UnlockAll);

    // The crafting window unlocks all, so a picture for the can-build mark would be on every row.
    protected override Element Compose() =>
        base.Compose()
            .Holding(
                _studying = Icon(Glyphs.Clock).Tinted(Tints.Lagoon).Hidden(),
                _availableForStudy = Icon(Glyphs.Star).Tinted(Tints.Gold).Hidden(),
                _markerCanBuild = Area().Fill().Hidden()
            );
}
