namespace Tessmoor.Engine.Rendering;

/// <summary>A component that cameras can see while it runs.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Lit;
    public bool CastsShadows { get; set; } = true;

    /// <summary>Draws things on layers of their own and asks the list which it sees, whatever its object's layer.</summary>
    internal virtual bool ChoosesLayers => false;

    /// <summary>Adds whatever it shows at this moment.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Running<Renderer>.All.Add(this);

    protected override void OnDisable() => Running<Renderer>.All.Remove(this);
}
