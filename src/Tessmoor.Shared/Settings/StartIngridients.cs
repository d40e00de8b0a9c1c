using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Settings;

/// <summary>What a player starts with when no server says otherwise.</summary>
[ContentFile("settings/start.json")]
public sealed class StartIngridients
{
    public Ingredient[] Belt = [];
    public Ingredient[] Backpack = [];

    /// <summary>How many resurrections.</summary>
    public int StartBlackWater;
    public long SecondsForBrokeCorpse;
    public Ingredient[] EngineBelt = [];
    public Ingredient[] EngineBackpack = [];

    public long TicksForBrokeCorpse => SecondsForBrokeCorpse * TimeSpan.TicksPerSecond;
}
