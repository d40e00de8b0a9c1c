using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Rendering;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Repaints this one object, keeping its light and dark. The alpha says how thoroughly, so
    /// <see cref="Color.Clear"/> is no tint.
    /// </summary>
    public Color Tint { get; set; }

    /// <summary>A transparent coat over the mesh, to mark it as chosen, allowed or refused.</summary>
    public Material? Overlay { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>The rig that draws this with the other parts of a figure, while it runs.</summary>
    internal JointedRenderer? Rig { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Rig is not { IsRunning: true })
            AddTo(list);
    }

    internal void AddTo(DrawList list)
    {
        if (Mesh is null)
            return;
        list.Add(Mesh, Material, Transform.LocalToWorld, Color.White, Tint);
        if (Overlay is not null)
            list.Add(Mesh, Overlay, Transform.LocalToWorld, Color.White, Color.White);
    }
}

public static class MeshObjects
{
    extension(SceneObject target)
    {
        /// <summary>Gives the object a <see cref="MeshRenderer"/>.</summary>
        public MeshRenderer Show(Mesh mesh, Material? material = null) =>
            target.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Lit });

        /// <summary>A new child that shows the mesh: a part that moves or hides on its own.</summary>
        public SceneObject AddPart(string name, Mesh mesh, Vector3 position = default)
        {
            var part = target.AddChild(name);
            part.Transform.LocalPosition = position;
            part.Show(mesh);
            return part;
        }
    }
}
