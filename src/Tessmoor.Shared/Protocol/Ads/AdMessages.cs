namespace Tessmoor.Shared.Protocol.Ads;

/// <summary>Says that a video begins.</summary>
public class PlacementMessage
{
    /// <summary>The names that make up the ad place. They stay on the client.</summary>
    [NonSerialized]
    public IReadOnlyList<string> Placement = [];
}

public sealed class PlacementResultMessage : PlacementMessage
{
    public string Result = "";
}

public sealed class InterstitialSettingsMessage : NetMessage
{
    /// <summary>Between two interstitials.</summary>
    public int AmidTimerSec;
    public float LoaderTimerSec;
    public List<string> Placements = [];
    public int PreloadTimerSec;

    /// <summary>Openings of a placement that never show one.</summary>
    public int StartCounter;

    public static InterstitialSettingsMessage Default() =>
        new()
        {
            AmidTimerSec = 40,
            LoaderTimerSec = 1,
            Placements = [.. Enum.GetNames<EInterstitialPlacement>()],
            PreloadTimerSec = 60,
            StartCounter = 1,
        };
}

public enum EInterstitialPlacement
{
    InventoryOpen,
    StationOpen,
    PhotoModeOpen,
    CraftOpen,
}
