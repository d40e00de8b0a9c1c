/*
 * Turns a room's list of buildings into one object for the preview, and takes it apart again.
 * BuildingVovu fetches a construction for each building, hangs it under a new root and measures
 * the space they span. LobbyVovuRemover gives the constructions back to the same kind of pool and
 * destroys the root.
 */
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Foundation.Pools;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Ui.Menus.Lobby.Preview;

/// <summary>Puts the model of a vovu together from pooled constructions.</summary>
public sealed class VovuBuilderLobby(
    SkinTypeSelector skins,
    PoolService pool,
    LobbyConstructionsTemplates templates
)
{
    /// <summary>What a fallen player leaves behind is listed with the constructions.</summary>
    const string Body = "Body";

    public VovuLobby BuildingVovu(BuildingData[] buildings)
    {
        var root = new SceneObject("Vovu preview");
        // Starts from the origin, which therefore always counts: buildings from x 5 to 9 give a
        // span of 0 to 9. Positions are measured, not the sizes of the models.
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        List<SceneObject> constructions = [];
        foreach (var building in buildings.Where(building => building.Name != Body))
        {
            var construction = Create(building, root.Transform);
            min = Vector3.Min(min, construction.Transform.Position);
            max = Vector3.Max(max, construction.Transform.Position);
            constructions.Add(construction);
        }

        return new VovuLobby(root, constructions, min, max);
    }

    SceneObject Create(BuildingData building, Transform root)
    {
        var construction = pool.Get(templates.Get(building.Name));
        construction.Transform.Position = building.Transform.Position;
        // A building carries a turn about the vertical axis alone, so the other angles are set to
        // zero.
        construction.Transform.EulerAngles = new Vector3(0, building.Transform.Ry, 0);
        construction.Transform.SetParent(root);
        skins.SetSkin(construction, building.Skin);
        return construction;
    }
}

public sealed class LobbyVovuRemover(PoolService pool)
{
    public void Remove(IVovuLobby vovu)
    {
        // Before the root is destroyed, since the constructions hang under it and the pool is to
        // keep them.
        foreach (var construction in vovu.Constructions)
            pool.Return(construction);
        vovu.Vovu?.Destroy();
    }
}
