using System.Collections;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Building.View;

/// <summary>
/// Runs a light string's glow along it by moving its texture a step at a time. It starts once; disabled or
/// deactivated, it stops for good.
/// </summary>
public sealed class ChristmasLights(float timePeriod, float distance) : Component
{
    public const string Texture = "_MainTex";

    readonly float _timePeriod = timePeriod;
    readonly float _distance = distance;
    Material? _material;
    Vector2 _offset;
    Routine? _loop;

    public Material? Material => _material;
    public Vector2 Offset => _offset;

    protected override void Start()
    {
        if (Object.GetInChildren<Renderer>() is { } renderer)
            renderer.Material = _material = OwnCopy(renderer.Material);
        _offset = Vector2.Zero;
        _loop = StartRoutine(Lights());
    }

    protected override void OnDisable() => StopRoutine(_loop);

    IEnumerator Lights()
    {
        while (Object.IsActiveInHierarchy)
        {
            yield return Wait.Seconds(_timePeriod);
            _offset += new Vector2(0, _distance);
            _material?.Values.Set(Texture, new Vector3(_offset, 0));
        }
    }

    /// <summary>Everything the shared material draws with, so that only the moving offset sets the copy apart.</summary>
    static Material OwnCopy(Material shared)
    {
        var copy = new Material
        {
            Color = shared.Color,
            IsUnlit = shared.IsUnlit,
            ReceivesShadows = shared.ReceivesShadows,
            Stage = shared.Stage,
            Shader = shared.Shader,
        };
        foreach (var (name, value) in shared.Values)
            copy.Values.Set(name, value);
        return copy;
    }
}

/// <summary>A festive tree whose ornaments scene events show and hide one at a time.</summary>
public sealed class ChristmasTreeView(SceneObject[] toys) : Component
{
    public void Show(int index) => toys[index].SetActive(true);

    public void Hide(int index) => toys[index].SetActive(false);
}
