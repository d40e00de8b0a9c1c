using System.Numerics;
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

public sealed class SizeCost
{
    public int Size;
    public int Cost;
}

/// <summary>The tuning of the survival game. Times are in seconds unless their name says otherwise.</summary>
[ContentFile("settings/extra.json")]
public sealed class ExtraSettings
{
    public float TimeForShowHealthBarOnHitEnemy;
    public float RadarIconFlashTimePeriodic = 4;
    public float RadarIconFlashPauseTime = 120;
    public int OpenStationCellVideoCount = 3;
    public int QuestDoneDelayShow = 15;
    public int MinDelayNextSharkAttack = 240;
    public int MaxDelayNextSharkAttack = 420;
    public int DelaySharkAttackIfPlayerFool = 180;
    public float SharkMinMandatoryDetectDistance = 3.5f;
    public float SharkWaitTimeForDetect = 20;

    /// <summary>How long a shark gnaws at the vovu.</summary>
    public int SharkAttackVovuTime = 25;
    public float CollectorMinutesReadyResource = 3;
    public int CollectorMaxResources = 20;
    public SizeCost[] CollectorCountCost = [];
    public int CostUnblockSandboxRecipe = 10;

    /// <summary>The cells of each extra inventory.</summary>
    public int AddInventorySize = 15;

    /// <summary>How many extra inventories there are. The protocol has no index for their cells, so a room needs 0.</summary>
    public int AddInventoryQuantity = 2;
    public int CostSecondInventory = 40;

    /// <summary>The keys (time, value) of a curve that eases from each to the next.</summary>
    public Vector2[] SpawnZoneCurve = [Vector2.Zero, Vector2.One];
    public float SpawnZoneWidth = 40;
    public int MaxSpawnObjects = 10_000_000;
    public float SpawnZoneMinGenerateTime = 5;
    public float SpawnZoneMaxGenerateTime = 12;
    public float SpawnZoneDistanceSpawn = 35;

    /// <summary>The drift of floating items in a second.</summary>
    public Vector3 SpawnZoneSpeed = new(0, 0, 0.7f);
    public float SpawnZoneDistanceDestroy = 65;
    public List<string> FreeCookSequenceStations = [];
}
