namespace Tessmoor.Shared.Protocol.Building;

/// <summary>The level of a vovu.</summary>
public sealed class IconLevel : NetMessage
{
    public string iconKey = "";
    public int Level;

    /// <summary>Of the way to the next level.</summary>
    public int percent;
    public int points;

    /// <summary>What reaching this level has just paid.</summary>
    public int doubloons;
}
