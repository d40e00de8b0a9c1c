namespace Tessmoor.Game.Toolkit.Helpers.Web;

public static class UriBuilderExtensions
{
    /// <summary>Appends the pair unless either half is empty. Nothing is escaped: pass URL-safe texts.</summary>
    public static UriBuilder AddQuery(this UriBuilder ub, string? paramName, string? paramValue)
    {
        if (!string.IsNullOrEmpty(paramName) && !string.IsNullOrEmpty(paramValue))
            ub.Query += $"{(ub.Query.Length > 0 ? "&" : "")}{paramName}={paramValue}";
        return ub;
    }
}
