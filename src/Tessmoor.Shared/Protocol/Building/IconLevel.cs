namespace Tessmoor.Shared.Protocol.Building;

/// <summary>The level of a vovu.</summary>
public sealed class IconLevel : NetMessage
{
#pragma warning disable IDE1006 // the level message's names on the wire
    public string iconKey = "";
#pragma warning restore IDE1006
    public int Level;

#pragma warning disable IDE1006 // the level message's names on the wire
    /// <summary>Of the way to the next level.</summary>
    public int percent;
    public int points;

    /// <summary>What reaching this level has just paid.</summary>
    public int doubloons;
#pragma warning restore IDE1006
}
