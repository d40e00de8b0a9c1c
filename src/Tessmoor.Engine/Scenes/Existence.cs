namespace Tessmoor.Engine.Scenes;

/// <summary>The one test of whether something is still in the scene. A null test won't do: references outlive what they point to.</summary>
public static class Existence
{
    extension(SceneObject? sceneObject)
    {
        /// <summary>False for none and for a destroyed object.</summary>
        public bool Exists => sceneObject is { IsDestroyed: false };
    }

    extension(Component? component)
    {
        /// <summary>False for none, and for a component that was removed or whose object was destroyed.</summary>
        public bool Exists => component is { IsAlive: true };
    }

    extension(Transform? transform)
    {
        /// <summary>False for none and for the transform of a destroyed object.</summary>
        public bool Exists => transform is { Object.IsDestroyed: false };
    }
}
