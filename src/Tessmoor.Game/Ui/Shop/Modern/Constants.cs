namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>The shop's keys and names: its store key, its cell template ids, its tabs and its analytics words.</summary>
public static class Constants
{
    /// <summary>Holds the id of the product the player last chose to buy; kept for the record, read back by nothing.</summary>
    public const string CURRENT_DATA_KEY = "Current.ModernShop.Data";

    /// <summary>The older cell templates.</summary>
    public const string OLD_ID = "Old";

    /// <summary>The newer cell templates.</summary>
    public const string NEW_ID = "New";

    public static class TabNames
    {
        public const string Best = "Best";
        public const string Buildings = "Buildings";
        public const string Offers = "Offers";
        public const string Resources = "Resources";
        public const string Weapon = "Weapon";
        public const string Free = "Free";
        public const string Mail = "Mail";
    }

    public static class EventNames
    {
        public const string Shop_Open = "Shop_Open";
        public const string Shop_Closed = "Shop_Closed";
    }

    public static class ParamNames
    {
        public const string Page = "Page";
        public const string InterfaceMode = "InterfaceMode";
    }

    public static class ParamValues
    {
        public const string Equipment = "Equipment";
        public const string Resources = "Resources";
        public const string Best = "Best";
        public const string Post = "Post";
        public const string Free = "Free";
        public const string Tasks = "Tasks";
        public const string Offers = "Offers";

        const string None = "None";

        /// <summary>The analytics page of a tab, matched exactly as written; "None" for any other name.</summary>
        public static string GetTabValue(string tabName) =>
            tabName switch
            {
                TabNames.Best => Best,
                TabNames.Free => Free,
                TabNames.Offers => Offers,
                TabNames.Mail => Post,
                TabNames.Resources => Resources,
                TabNames.Weapon => Equipment,
                _ => None,
            };
    }
}
