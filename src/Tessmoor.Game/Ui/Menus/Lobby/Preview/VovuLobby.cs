namespace Tessmoor.Game.Ui.Menus.Lobby.Preview;

/// <summary>The model of a room's vovu.</summary>
public interface IVovuLobby
{
    SceneObject? Vovu { get; }
    IReadOnlyList<SceneObject> Constructions { get; }

    /// <summary>The middle of the box around the origin and the constructions' pivots.</summary>
    Vector3 Pivot { get; }

    /// <summary>The size of that box.</summary>
    Vector3 Lenght { get; }
}

public sealed class VovuLobby(
    SceneObject vovu,
    IReadOnlyList<SceneObject> constructions,
    Vector3 min,
    Vector3 max
) : IVovuLobby
{
    public SceneObject Vovu => vovu;
    public IReadOnlyList<SceneObject> Constructions => constructions;
    public Vector3 Pivot => (min + max) / 2;
    public Vector3 Lenght => max - min;
}

public sealed class VovuLobbyEmpty : IVovuLobby
{
    public SceneObject? Vovu => null;
    public IReadOnlyList<SceneObject> Constructions => [];
    public Vector3 Pivot => default;
    public Vector3 Lenght => default;
}
