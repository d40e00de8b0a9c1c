using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Preview;

/// <summary>The ghost of the construction that is being placed.</summary>
public interface INewBuildPreview
{
    void SetSkin(string skin);

    /// <summary>What would be built at this moment.</summary>
    NewBuildValue GetPreview();
}
