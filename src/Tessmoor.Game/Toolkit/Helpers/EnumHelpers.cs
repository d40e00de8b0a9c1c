namespace Tessmoor.Game.Toolkit.Helpers;

public static class EnumHelpers
{
    /// <summary>The member of exactly that name. Another case, a number or a list of names gives the default.</summary>
    public static T ToEnum<T>(this string? strEnumValue, T defaultValue)
        where T : struct, Enum =>
        strEnumValue is not null && Members<T>.ByName.TryGetValue(strEnumValue, out var member)
            ? member
            : defaultValue;

    static class Members<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<string, T> ByName = Enum.GetNames<T>()
            .ToDictionary(name => name, Enum.Parse<T>);
    }
}
