/*
 * Changes the skin of the construction in preview by asking the skin database for a neighbour of
 * the skin now shown.
 */
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Skins;

namespace Tessmoor.Game.Services.Crafting;

/// <summary>Steps the construction that is being placed through its colours.</summary>
public interface INewBuildPreviewService
{
    void SetNextSkin();

    void SetPreviouslySkin();
}

public sealed class NewBuildPreviewService(INewBuildPreview preview, IBuildingSkinSettingsDatabase skins)
    : INewBuildPreviewService
{
    public void SetNextSkin() => Step(skins.GetNextSkinUid);

    public void SetPreviouslySkin() => Step(skins.GetPreviousSkinUid);

    /// <summary>
    /// The lookup takes the construction's uid first and its current skin second; both are strings,
    /// so swapping them would still compile.
    /// </summary>
    void Step(Func<string, string, string> neighbour)
    {
        var shown = preview.GetPreview();
        preview.SetSkin(neighbour(shown.Uid, shown.Skin));
    }
}
