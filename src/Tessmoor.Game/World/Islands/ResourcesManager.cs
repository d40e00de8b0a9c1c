/*
 * Keeps the harvest state of placed resources in memory, apart from the objects that show it.
 * Register lists an object, Take counts hits in a ResourceInstance made at the first hit, and Step
 * later restores what was harvested. The two lists are joined by uid, so an object needs its uid
 * before it is registered or hit.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.World.Islands;

/// <summary>Counts the hits on placed resources, hands out their yield and lets them grow back.</summary>
public sealed class ResourcesManager(ResourcesDataBase database, StackContainer harvest) : IStepable
{
    const int StepsBetweenLooks = 10;

    readonly List<ResourceInstance> _instances = [];
    readonly List<ResourcesId> _placed = [];
    int _steps;

    public bool IsPaused => false;

    public void Register(ResourcesId placed)
    {
        if (!_placed.Contains(placed))
            _placed.Add(placed);
    }

    /// <summary>One hit. What does not fit into the storage is lost.</summary>
    public void Take(ResourcesId placed, ThingUse use)
    {
        var kind = database.Find(placed.Resource);
        if (_instances.Find(known => known.Instance == placed.Uid) is not { } instance)
            _instances.Add(instance = new ResourceInstance(placed.Uid, kind));
        // The order matters: a hit on a harvested resource, or with another tool, returns before
        // the health is lowered. With a Health of 10, nine hits return here and the tenth
        // harvests.
        if (instance.Time is not null || use != kind.Types || --instance.Health > 0)
            return;
        placed.Empty();
        instance.Time = Frame.Time + kind.Refresh;
        harvest.Put(kind.Item, Chance.Range(kind.Min, kind.Max + 1));
    }

    public void Step()
    {
        if ((_steps = (_steps + 1) % StepsBetweenLooks) != 0)
            return;
        // While a resource stands its Time is null, which makes the comparison false, so it is
        // skipped.
        foreach (var instance in _instances)
            if (instance.Time < Frame.Time)
                Regrow(instance);
    }

    void Regrow(ResourceInstance instance)
    {
        (instance.Time, instance.Health) = (null, instance.Resource.Health);
        _placed.Find(placed => placed.Uid == instance.Instance)?.Full();
    }

    sealed class ResourceInstance(string instance, Resource resource)
    {
        public string Instance => instance;
        public Resource Resource { get; } = resource;
        public int Health { get; set; } = resource.Health;

        /// <summary>When it grows back; none while it stands.</summary>
        public double? Time { get; set; }
    }
}
