namespace Tessmoor.Server.Crafting;

/// <summary>The rewarded videos that one player has watched towards one recipe in one room.</summary>
sealed class CraftVideos : Record
{
    public int Watched;

    public override void Check(RecordCheck check) =>
        Watched = check.InRange(nameof(Watched), Watched, 0, RecordLimits.Videos, 0);

    public static string KeyOf(Player player, string recipe) => $"{player.RecordKey}.{recipe}";
}
