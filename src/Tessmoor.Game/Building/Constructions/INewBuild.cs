using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>Turns construction values into scene objects and keeps the two in step. An id is an object's instance id.</summary>
public interface INewBuild
{
    void SetConstructionSource(IConstructionSource source);

    void Show(bool isShow);

    /// <summary>The next build with this unique id replaces the construction that has it now.</summary>
    void ReserveForReplace(string unique);

    /// <returns>False, with an error logged and nothing listed, for a value of no known kind.</returns>
    bool Build(NewBuildValue value);

    bool IsCanDestroy(int id);
    bool IsCanReplace(int id);

    /// <summary>Why the construction may not be moved, as one of the refusals' text keys; none while it may, and for what is not listed.</summary>
    string? ReplaceRefusal(int id);
    void Destroy(int id);

    /// <summary>Turns it to the next angle allowed for its type.</summary>
    void Rotate(int id);

    /// <summary>Counts a hit, if it may be destroyed.</summary>
    bool Hit(int id);

    int GetHits(int id);

    /// <summary>The same list until something changes. Do not alter it.</summary>
    List<NewBuildFullValue> GetAllBuildings();

    /// <returns>Whether anything was stored under the key.</returns>
    bool Load(string key);

    void Erase(string key);
}

/// <summary>Fired when the object stands, before its value is in the list.</summary>
public readonly record struct SignalBuildNow(SceneObject Item1, NewBuildValue Item2);

/// <summary>A component of a construction that must know when it is removed.</summary>
public interface IDestroyable
{
    void OnDestroyed();
}

/// <summary>A component that alters a construction to suit its angle.</summary>
public interface IConstructionChangerAfterBuild
{
    /// <summary>Switches only if the wrong variant is showing.</summary>
    void Change();

    void Apply();
}
