using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Destruction;

/// <summary>What the rest of the game asks about the vovu as a whole.</summary>
public interface IBuildProxyHelper
{
    /// <summary>
    /// Takes away the construction with this unique id because the room has lost it, even one that this client's
    /// rules would keep: the room has decided.
    /// </summary>
    void Destroy(string unique, bool showWoodChops);

    /// <inheritdoc cref="INewBuild.GetAllBuildings"/>
    List<NewBuildFullValue> GetAll();

    /// <summary>The water pieces on which nothing stands.</summary>
    List<NewBuildFullValue> GetFreeWaterConstructions();

    /// <summary>Floors, half floors and what floats beside them.</summary>
    List<NewBuildFullValue> GetWater();
}

public abstract class BuildProxyHelperBase(NewBuildData data, INewBuild newBuild, NewBuildSettings settings)
    : IBuildProxyHelper
{
    static readonly Vector3 StandingRoom = new(0.5f, 1.25f, 0.5f);

    public void Destroy(string unique, bool showWoodChops)
    {
        if (GetAll().Find(placed => placed.Value.Unique == unique) is not { } placed)
        {
            Log.Error($"[{GetType().Name}] Can't find uid=`{unique}`");
            return;
        }
        // Not asked whether it may go: the room no longer has it. The wood chips wait for their effect.
        placed.Object?.GetAllInChildren<IDestroyable>().ForEach(part => part.OnDestroyed());
        newBuild.Destroy(placed.Value.InstanceId);
    }

    public List<NewBuildFullValue> GetAll() => newBuild.GetAllBuildings();

    public List<NewBuildFullValue> GetFreeWaterConstructions()
    {
        var standing = data.GetAllType(settings.OrdinaryGroup);
        return GetWater().FindAll(piece => !data.IsDataCollide(StandingRoom, piece.Value.Position, standing));
    }

    public List<NewBuildFullValue> GetWater() =>
        GetAll()
            .FindAll(placed =>
                placed.Type
                    is NewConstructionTypes.Floor
                        or NewConstructionTypes.InWater
                        or NewConstructionTypes.FloorHalf
            );
}

public sealed class BuildProxyHelperMultiplayer(
    NewBuildData data,
    INewBuild newBuild,
    NewBuildSettings settings
) : BuildProxyHelperBase(data, newBuild, settings);
