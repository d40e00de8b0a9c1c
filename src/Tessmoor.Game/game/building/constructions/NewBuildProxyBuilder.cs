using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>The entry to building for the activities and for what the server sends.</summary>
public sealed class NewBuildProxyBuilder
{
    readonly INewBuild _build;

    public NewBuildProxyBuilder(INewBuild build, IConstructionSource source)
    {
        _build = build;
        build.SetConstructionSource(source);
    }

    public void Build(NewBuildValue value) => _build.Build(value);

    public void CreateVovu(List<NewBuildValue> values) => values.ForEach(Build);
}
