using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Tests.Net.Vovu;

/// <summary>
/// Notes every construction it is asked to build and answers as <paramref name="build"/> says, true when it says
/// nothing. Anything else that a builder does is not expected of it.
/// </summary>
sealed class RecordingBuilder(Func<NewBuildValue, bool>? build = null) : INewBuild
{
    public List<NewBuildValue> Built { get; } = [];

    public bool Build(NewBuildValue value)
    {
        Built.Add(value);
        return build?.Invoke(value) ?? true;
    }

    public void SetConstructionSource(IConstructionSource source) { }

    public void Show(bool isShow) => throw new NotSupportedException();

    public void ReserveForReplace(string unique) => throw new NotSupportedException();

    public bool IsCanDestroy(int id) => throw new NotSupportedException();

    public bool IsCanReplace(int id) => throw new NotSupportedException();

    public string? ReplaceRefusal(int id) => throw new NotSupportedException();

    public void Destroy(int id) => throw new NotSupportedException();

    public void Rotate(int id) => throw new NotSupportedException();

    public bool Hit(int id) => throw new NotSupportedException();

    public int GetHits(int id) => throw new NotSupportedException();

    public List<NewBuildFullValue> GetAllBuildings() => throw new NotSupportedException();

    public bool Load(string key) => throw new NotSupportedException();

    public void Erase(string key) => throw new NotSupportedException();
}
