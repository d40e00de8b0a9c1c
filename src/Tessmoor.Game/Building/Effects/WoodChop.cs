using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;

namespace Tessmoor.Game.Building.Effects;

/// <summary>The chips that fly where a construction is hit. One serves every hit: a new one moves it there.</summary>
public sealed class WoodChop(ParticleSystem chops, ParticleSystem chops2) : Component
{
    public static readonly Template<WoodChop> Template = Engine.Scenes.Template.Of(
        "WoodChop",
        root =>
        {
            var chips = root.AddChild("Chips").Add(Chips(Palette.Wood, 12, 2.5f, playsWhenEnabled: false));
            var dust = root.AddChild("Dust").Add(Chips(Palette.PaleWood, 8, 1.2f, playsWhenEnabled: true));
            return root.Add(new WoodChop(chips, dust));
        }
    );

    /// <summary>It is gone, and shows nothing more.</summary>
    public bool IsDestroy { get; private set; }

    public void Show(Vector3 position)
    {
        if (IsDestroy)
            return;
        Transform.Position = position;
        chops.Object.SetActive(true);
        chops2.Object.SetActive(true);
        foreach (var effect in chops.Object.GetAllInChildren<ParticleSystem>())
            effect.Play();
    }

    protected override void OnDestroy() => IsDestroy = true;

    static ParticleSystem Chips(Color color, int count, float speed, bool playsWhenEnabled) =>
        new()
        {
            Burst = count,
            Speed = (speed / 2, speed),
            Lifetime = (0.3f, 0.6f),
            Size = (0.03f, 0.07f),
            Gravity = 9.81f,
            PlaysWhenEnabled = playsWhenEnabled,
            Colors = new((0, color)),
        };
}

/// <summary>Takes its object out of the scene before its first frame.</summary>
public sealed class ColliderBarrierOld : Component
{
    protected override void Wake() => Object.Destroy();
}

/// <summary>Marks points for the building debug tools. Only an editor would draw it, so a game draws nothing.</summary>
public sealed class TestDrawGizmos : Component
{
    readonly List<Vector3> _positions = [];
    Vector3 _fwd;
    Vector3 _player;

    public IReadOnlyList<Vector3> Positions => _positions;
    public Vector3 Player => _player;
    public Vector3 Forward => _fwd;

    public void Show(IEnumerable<Vector3> positions, Vector3 player, Vector3 forward)
    {
        _positions.Clear();
        _positions.AddRange(positions);
        (_player, _fwd) = (player, forward);
    }

    public void Hide() => _positions.Clear();

    public void ShowPoint(Vector3 point) => _player = point;
}
