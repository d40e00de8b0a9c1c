/*
 * Swaps the overlay material of the mesh renderers under its object, puts the earlier ones back,
 * and casts a box upwards on each physics step to look for players. SaveOriginalMaterials has to
 * run before SetMaterial, since ReturnMaterials restores only what was recorded and does nothing
 * without a save.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Ui.Hud.Building;

/// <summary>Coats a construction while it is pointed at for moving, and tells whether a player stands in its way.</summary>
public sealed class UIBuildingHighlight : Component
{
    /// <summary>The layers of players: 0, 2 and 15.</summary>
    public const int PlayersMask = 32773;

    readonly List<(MeshRenderer Renderer, Material? Overlay)> _previousMaterials = [];
    List<MeshRenderer>? _renderer;
    bool _isSaved;

    public float BoxCastDistance { get; set; } = 1.6f;
    public Vector3 BoxSize { get; set; } = Vector3.One;
    public int LayerMask { get; private set; }
    public bool IsCollideWithAnyPlayer { get; private set; }

    /// <summary>
    /// Gathered at first use and kept, inactive children included, so a renderer added later is not
    /// coated.
    /// </summary>
    List<MeshRenderer> Renderers =>
        _renderer ??= Object.GetAllInChildren<MeshRenderer>(includeInactive: true);

    public void SaveOriginalMaterials()
    {
        // A new save replaces the old one, so saving while coated would record the coating as the
        // original.
        _previousMaterials.Clear();
        foreach (var renderer in Renderers)
            _previousMaterials.Add((renderer, renderer.Overlay));
        _isSaved = true;
    }

    public void SetMaterial(Material material)
    {
        foreach (var renderer in Renderers)
            renderer.Overlay = material;
    }

    public void ReturnMaterials()
    {
        if (!_isSaved)
            return;
        foreach (var (renderer, overlay) in _previousMaterials)
            renderer.Overlay = overlay;
    }

    protected override void Wake() => LayerMask = PlayersMask;

    protected override void FixedUpdate()
    {
        // By default the box's centre goes from 0.3 below the position to 1.3 above it. BoxSize is
        // a full size, halved for the cast: 1 becomes 0.5.
        var from = Transform.Position + new Vector3(0, -0.3f, 0);
        IsCollideWithAnyPlayer =
            Physics.BoxCast(new Ray(from, Vector3.Up), BoxSize / 2, BoxCastDistance, LayerMask) is not null;
    }
}
