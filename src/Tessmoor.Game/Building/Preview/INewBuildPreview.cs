using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Preview;

/// <summary>The ghost of the construction that is being placed: it follows the view, snaps and shows whether it may stand.</summary>
public interface INewBuildPreview
{
    /// <summary>Where the ghost's model comes from. The builder sets it once.</summary>
    void SetConstructionSource(IConstructionSource source);

    /// <param name="alwaysWrong">Looks and counts as a place where it may not stand, wherever it is.</param>
    void Show(string uid, bool alwaysWrong);

    void SetSkin(string skin);

    /// <summary>Stops following the view. The last validity stays.</summary>
    void Hide();

    /// <summary>To the next angle of the kind's type.</summary>
    void Rotate();

    /// <summary>As of the last frame.</summary>
    bool IsPreviewRight();

    /// <summary>As of the last frame: why the ghost may not stand where it is shown; none while it may.</summary>
    string? Refusal { get; }

    /// <summary>What would be built at this moment. A kind must have been shown.</summary>
    NewBuildValue GetPreview();

    /// <summary>The unique id that the next <see cref="GetPreview"/>, and only that, carries.</summary>
    void SetCurrentUid(string uid);

    void Tick();
}
