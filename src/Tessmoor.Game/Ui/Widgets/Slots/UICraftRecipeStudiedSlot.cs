namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A recipe of the crafting window, with the state of its study.</summary>
public sealed class UICraftRecipeStudiedSlot : UIRecipeUpgradableSlot
{
    sealed record Parts(Image Studying, Image AvailableForStudy, RectTransform MarkerCanBuild);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>It never looks locked, and always counts as buildable.</summary>
    public bool UnlockAll { get; set; }

    public bool IsMarkedCanBuild => Part.MarkerCanBuild.Object.IsActiveSelf;

    public void Set(bool isNotAvailable, bool studying, bool isHide, bool isCanBuild)
    {
        Part.AvailableForStudy.Object.SetActive(!isNotAvailable && !studying);
        Part.Studying.Object.SetActive(studying);
        Part.MarkerCanBuild.Object.SetActive(isCanBuild || UnlockAll);
        Fading.Alpha = isHide ? 0.5f : 1;
    }

    public override void SetLock(bool isLocked) => base.SetLock(isLocked && !UnlockAll);

    // The crafting window unlocks all, so a picture for the can-build mark would be on every row.
    protected override Element Compose()
    {
        Image studying;
        Image availableForStudy;
        RectTransform markerCanBuild;
        var root = base.Compose()
            .Holding(
                studying = Icon(Glyphs.Clock).Tinted(Tints.Lagoon).Hidden(),
                availableForStudy = Icon(Glyphs.Star).Tinted(Tints.Gold).Hidden(),
                markerCanBuild = Area().Fill().Hidden()
            );
        _parts = new(studying, availableForStudy, markerCanBuild);
        return root;
    }
}
