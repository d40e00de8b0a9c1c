namespace Tessmoor.Shared.Skins;

/// <summary>The outfits. Both the names and the numbers are stored and sent, so only ever append.</summary>
public enum ESkinType : byte
{
    None,
    Survivor,
    RaiderQueen,
    Tradesman,
    Drifter,
    Voyager,
    Merchant,
    Shadow,
    Sharky,
    Mercenary,
    Ranger,
    BambooSet,
    BambooSetFemale,
    SurvivorFemale,
    DivingSet,
    DivingSetFemale,
    Fisherman,
    FishSeller,
    HunterSet,
    ManWendrelSet,
    MarshalSet,
    Pirate,
    PirateFemale,
    ScoutSet,
    StrangerSet,
    StrangerSetFemale,
    WoodSet,
}
