namespace Tessmoor.Engine.Scenes;

/// <summary>Anything that belongs to one scene object.</summary>
public interface IScenePart
{
    SceneObject Object { get; }
}
