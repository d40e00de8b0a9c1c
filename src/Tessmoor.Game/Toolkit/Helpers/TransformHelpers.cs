namespace Tessmoor.Game.Toolkit.Helpers;

public static class TransformHelpers
{
    /// <summary>The children leave at once, and are destroyed at the end of the frame.</summary>
    public static void DestroyChildren(this Transform transform)
    {
        while (transform.Children is [var child, ..])
        {
            child.SetParent(null);
            child.Object.Destroy();
        }
    }
}

public static class LayerChangerExtension
{
    public static void SetLayerRecursively(this SceneObject go, int layer)
    {
        foreach (var member in go.Branch(includeInactive: true))
            member.Layer = layer;
    }
}

public static class SceneObjectHelper
{
    /// <summary>Puts the child at the parent's origin, unturned, unscaled and on the parent's layer.</summary>
    public static void Add(SceneObject parent, SceneObject children)
    {
        var transform = children.Transform;
        transform.SetParent(parent.Transform, keepWorldPose: false);
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        children.Layer = parent.Layer;
    }
}
