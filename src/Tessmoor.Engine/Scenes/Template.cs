namespace Tessmoor.Engine.Scenes;

/// <summary>
/// A recipe for a branch of scene objects. Every copy is built afresh by the same code, so the references
/// within a copy are its own. A template holds no client's state and can live in a static field.
/// </summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>The name of a copy's root. The first call builds a copy that never wakes, to read it.</summary>
    public string Name => field ??= ReadName();

    /// <summary>A template whose root is a plain object that <paramref name="fill"/> equips.</summary>
    public static Template Of(string name, Action<SceneObject> fill) =>
        new(() =>
        {
            var root = new SceneObject(name);
            fill(root);
            return root;
        });

    /// <summary>A template known by the component that <paramref name="fill"/> returns.</summary>
    public static Template<T> Of<T>(string name, Func<SceneObject, T> fill)
        where T : Component => new(() => fill(new SceneObject(name)));

    /// <param name="parent">The copy keeps the local pose it was built with.</param>
    /// <param name="prepare">Runs on the finished copy before anything in it wakes.</param>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject copy = null!;
        var draft = Draft.Of(() =>
        {
            copy = build();
            copy.Template = this;
            copy.Transform.SetParent(parent, keepWorldPose: false);
        });
        try
        {
            prepare?.Invoke(copy);
        }
        catch
        {
            copy.DestroyNow();
            throw;
        }
        draft.Wake();
        return copy;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(
            parent,
            copy => (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation)
        );

    string ReadName()
    {
        var name = "";
        Draft.Of(() =>
        {
            var copy = build();
            name = copy.Name;
            copy.DestroyNow();
        });
        return name;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object)
    where T : Component
{
    /// <inheritdoc cref="Template.Instantiate(Transform?, Action{SceneObject}?)"/>
    public new T Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null) =>
        base.Instantiate(parent, prepare).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
