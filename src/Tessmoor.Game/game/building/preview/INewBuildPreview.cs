using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Preview;

/// <summary>The ghost of the construction that is being placed.</summary>
public interface INewBuildPreview
{
    void SetConstructionSource(IConstructionSource source);

    /// <param name="alwaysWrong">It looks wrong, and counts as wrong, wherever it stands.</param>
    void Show(string uid, bool alwaysWrong);

    void SetSkin(string skin);

    void Hide();

    /// <summary>Turns it to the next angle allowed for its type.</summary>
    void Rotate();

    /// <summary>It may be built where it stands now.</summary>
    bool IsPreviewRight();

    /// <summary>What would be built at this moment.</summary>
    NewBuildValue GetPreview();

    /// <summary>The unique id that the next <see cref="GetPreview"/> carries, once.</summary>
    void SetCurrentUid(string unique);
}
