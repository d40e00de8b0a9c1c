namespace Tessmoor.Shared.Items;

public interface ICloneable<out T>
{
    /// <summary>A copy that shares nothing changeable with this one.</summary>
    T Clone();
}

public static class CloneHelper
{
    public static T[] CloneArray<T>(T[] array)
        where T : ICloneable<T> => Array.ConvertAll(array, element => element.Clone());

    public static T[] CloneStructArray<T>(T[] array)
        where T : struct => [.. array];
}
