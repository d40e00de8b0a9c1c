namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A station's bonus: what it improves and by how many percent.</summary>
public readonly record struct Bonus(string Name, int Count)
{
    public static Bonus Clear { get; } = new("", 0);
}
