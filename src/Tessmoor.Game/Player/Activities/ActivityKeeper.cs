namespace Tessmoor.Game.Player.Activities;

public interface IActivityKeeper
{
    /// <summary>A use that has no activity of its own gets that of weapons.</summary>
    IActivity? Get(ThingUse use);

    /// <summary>Hands them over, once: the highest priority first, and equal ones in the order of binding.</summary>
    List<IActivityNonThing> GetAllNonThing();
}

public sealed class ActivityKeeper(IReadOnlyList<IActivity> activities) : IActivityKeeper
{
    readonly List<IActivity> _activities = [.. activities];

    public IActivity? Get(ThingUse use)
    {
        IActivity? weapon = null;
        foreach (var activity in _activities)
            if (activity.Type == use)
                return activity;
            else if (activity.Type == ThingUse.Weapon)
                weapon = activity;
        return weapon;
    }

    public List<IActivityNonThing> GetAllNonThing()
    {
        var taken = _activities.FindAll(activity => activity.Type == ThingUse.NonThing);
        _activities.RemoveAll(taken.Contains);
        return [.. taken.Cast<IActivityNonThing>().OrderByDescending(activity => activity.Priority)];
    }
}
