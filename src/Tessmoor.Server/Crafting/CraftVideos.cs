namespace Tessmoor.Server.Crafting;

/// <summary>The rewarded videos that one player has watched towards one recipe in one room.</summary>
sealed class CraftVideos : Record
{
    public int Watched;

    public static string KeyOf(Player player, string recipe) => $"{player.RecordKey}.{recipe}";
}
