namespace Tessmoor.Game.World.Islands;

/// <summary>A kind of thing that is harvested on islands, such as a palm or a rock.</summary>
/// <param name="Item">What it yields, from <see cref="Min"/> to <see cref="Max"/> of it.</param>
/// <param name="Types">The kind of tool that harvests it.</param>
public sealed record Resource(string Uid, string Item, ThingUse Types = ThingUse.None)
{
    public int Min { get; init; } = 1;
    public int Max { get; init; } = 4;

    /// <summary>The seconds it takes to grow back.</summary>
    public int Refresh { get; init; } = 240;

    /// <summary>The hits it takes.</summary>
    public int Health { get; init; } = 10;
}

public sealed class ResourcesDataBase(params Resource[] resources)
{
    /// <exception cref="InvalidOperationException">Not exactly one resource has this uid.</exception>
    public Resource Find(string uid) => resources.Single(resource => resource.Uid == uid);
}

/// <summary>A placed resource, with its look before and after the harvest.</summary>
public sealed class ResourcesId(string resource, SceneObject full, SceneObject empty) : Component
{
    public string Uid { get; private set; } = "";
    public string Resource => resource;

    public void Register(ResourcesManager manager)
    {
        Uid = FormattableString.Invariant(
            $"{Chance.Range(0, 99_999_999)}acxz{Chance.Range(-12_132_131, 12)}"
        );
        manager.Register(this);
    }

    public void Full() => Show(isFull: true);

    public void Empty() => Show(isFull: false);

    void Show(bool isFull)
    {
        full.SetActive(isFull);
        empty.SetActive(!isFull);
    }
}
