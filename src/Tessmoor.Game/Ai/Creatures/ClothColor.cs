namespace Tessmoor.Game.Ai.Creatures;

/// <summary>Dyes the clothes under its object one of its colours, picked at random when it wakes; the materials stay as they are.</summary>
public sealed class ClothColor : Component
{
    public IReadOnlyList<Color32> Colors { get; init; } =
    [new(185, 150, 70), new(88, 150, 72), new(230, 139, 62), new(185, 34, 31), new(189, 185, 70)];

    protected override void Wake()
    {
        if (Colors.Count == 0)
            return;
        var picked = Colors[Chance.Range(0, Colors.Count)];
        var tint = new Color(picked.R / 255f, picked.G / 255f, picked.B / 255f, picked.A / 255f);
        foreach (var mesh in Object.GetAllInChildren<Engine.Rendering.MeshRenderer>(includeInactive: true))
            mesh.Tint = tint;
    }
}
