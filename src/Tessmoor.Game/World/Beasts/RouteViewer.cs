using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.World.Beasts;

public interface IRouteViewer
{
    void SetPoints(FollowPointsEntity route);
}

/// <summary>Players are not shown where a beast will go.</summary>
public sealed class MockRouteViewer : IRouteViewer
{
    public void SetPoints(FollowPointsEntity route) { }
}

/// <summary>Bind it in place of <see cref="MockRouteViewer"/> to see the latest route in the world.</summary>
public sealed class RouteViewer : IRouteViewer, IInitializable
{
    DrawChainPoint? _drawer;

    public void Initialize() => _drawer = Scene.FindNamed(BeastCreator.ParentName)?.Add<DrawChainPoint>();

    public void SetPoints(FollowPointsEntity route) =>
        _drawer?.Draw([.. route.Points.Select(point => point.Vector)]);
}

/// <summary>Green balls on a line.</summary>
public sealed class DrawChainPoint : Component
{
    static readonly Mesh Ball = Mesh.Build(m => m.Painted(Color.Hex(0x00FF00)).Glowing().Sphere(0.5f));

    SceneObject? _chain;

    public void Draw(Vector3[] points)
    {
        _chain?.Destroy();
        _chain = Object.AddChild("Chain");
        _chain.Add<LineRenderer>().Points.AddRange(points);
        foreach (var point in points)
            _chain.AddPart("Point", Ball, point);
    }
}
