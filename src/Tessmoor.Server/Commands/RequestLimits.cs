/*
 * Walks a decoded message through its fields and lists; Route<T> runs the rule only if every value
 * passes, and otherwise builds the refusal from a blank message.
 */
using System.Collections;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Server.Commands;

/// <summary>What holds for every value of every request, so that no rule has to check it.</summary>
static class RequestLimits
{
    public const int MaxTextLength = 256;
    public const int MaxListLength = 256;

    /// <summary>
    /// Null passes, so a rule must still expect it. Both limits are inclusive: 256 characters pass,
    /// 257 fail.
    /// </summary>
    public static bool Allow(object? value) =>
        value switch
        {
            null or ValueType and not (float or double) => true,
            float number => float.IsFinite(number),
            double number => double.IsFinite(number),
            string text => text.Length <= MaxTextLength,
            IList list => list.Count <= MaxListLength && list.Cast<object?>().All(Allow),
            _ => AllowFields(value),
        };

    /// <summary>
    /// Calls back into Allow, so one bad value in a nested message fails the whole request.
    /// </summary>
    static bool AllowFields(object message)
    {
        foreach (var (_, field) in FieldLayout.Of(message.GetType()))
        {
            if (!Allow(field.GetValue(message)))
                return false;
        }
        return true;
    }
}
