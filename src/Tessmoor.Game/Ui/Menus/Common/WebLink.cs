using System.Diagnostics.CodeAnalysis;

namespace Tessmoor.Game.Ui.Menus.Common;

public static class WebLink
{
    /// <summary>Whether <see cref="Application.OpenUrl"/> would open it: it is set, and is http or https.</summary>
    public static bool IsValid([NotNullWhen(true)] string? url) =>
        url is not null && Http.ParseAddress(url) is not null;
}
