namespace Tessmoor.Game.Toolkit.Helpers;

public static class ArrayExtensions
{
    public static bool Exists<T>(this T[] array, T value) => Array.IndexOf(array, value) >= 0;
}
