namespace Tessmoor.Game.World.Settings;

/// <param name="StartQuest">The id of the first quest.</param>
public sealed record InitialSettings(string StartQuest);

public sealed class ItemTemplates(params ItemTemplates.Template[] icons)
{
    public IReadOnlyList<Template> Icons => icons;

    /// <summary>No item has a template of this kind: the answer is always none.</summary>
    public Template? Get(string uid) => null;

    public sealed record Template(string Uid);
}
