using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Protocol;

/// <summary>
/// Moves a message's fields straight into a payload and back, one converter a type, built once. What it writes and
/// reads is what <see cref="FieldJson"/> makes of the same fields, through JSON text and back: the same keys in the
/// same order, the same kinds, and the same refusals of values that do not fit.
/// </summary>
static class PayloadFields
{
    static readonly ConcurrentDictionary<Type, Converter> Converters = new();

    public static KeyValueObject Write(object message) =>
        For(message.GetType()).Write(message, depth: 1) is { Kind: ValueKind.Object } written
            ? written.AsObject
            : throw new ArgumentException(
                $"A {message.GetType().Name} is no object of fields.",
                nameof(message)
            );

    /// <summary>Overwrites the fields that the payload names, in nested objects too; the others keep their values.</summary>
    /// <exception cref="JsonException">A value does not fit its field.</exception>
    public static void Read(KeyValueObject payload, object target) =>
        For(target.GetType()).Read(payload, target);

    static Converter For(Type type) => Converters.GetOrAdd(type, Create);

    static Converter Create(Type type) =>
        type == typeof(string) ? new TextConverter()
        : type == typeof(bool) ? new BoolConverter()
        : type == typeof(float) ? new FloatConverter()
        : type == typeof(double) ? new DoubleConverter()
        : FieldLayout.ElementOf(type) is { } element ? new ListConverter(type, element)
        : type.IsPrimitive || type.IsEnum || type == typeof(decimal) ? new WholeConverter(type)
        : new ObjectConverter(type);

    abstract class Converter
    {
        /// <param name="depth">How deep a container written here would stand, the outermost object being at one.</param>
        public abstract KeyValue Write(object? value, int depth);

        /// <param name="existing">The field's current value, into which an object is read.</param>
        public abstract object Read(KeyValue value, object? existing);
    }

    sealed class ObjectConverter(Type type) : Converter
    {
        /// <summary>Missing objects are written as new ones, which would never end for a type that holds itself.</summary>
        const int MaxFilledDepth = 10;

        // Built on first use, so that a type may hold itself.
        readonly Lazy<(string Key, FieldInfo Field, Converter Converter)[]> _fields = new(() =>
            [
                .. FieldLayout
                    .Of(type)
                    .ToArray()
                    .Select(entry => (entry.Key, entry.Field, For(entry.Field.FieldType))),
            ]
        );

        public override KeyValue Write(object? value, int depth)
        {
            var fields = _fields.Value;
            var written = new KeyValueObject(fields.Length);
            if (value is null && depth > MaxFilledDepth)
                return written;

            value ??= FieldLayout.Create(type);
            (value as ISerializationHooks)?.OnBeforeSerialize();
            foreach (var (key, field, converter) in fields)
                written[key] = converter.Write(field.GetValue(value), depth + 1);
            return written;
        }

        public override object Read(KeyValue value, object? existing)
        {
            if (value.Kind is not ValueKind.Object)
                throw Misfit(value, type);

            var payload = value.AsObject;
            var target = existing ?? FieldLayout.Create(type);
            foreach (var (key, field, converter) in _fields.Value)
            {
                if (payload.Find(key) is { } member)
                    field.SetValue(
                        target,
                        converter.Read(member, converter is ObjectConverter ? field.GetValue(target) : null)
                    );
            }
            (target as ISerializationHooks)?.OnAfterDeserialize();
            return target;
        }
    }

    /// <summary>An array or a list; a missing one is written as an empty one, and one read is always new.</summary>
    sealed class ListConverter(Type type, Type element) : Converter
    {
        readonly Converter _element = For(element);

        public override KeyValue Write(object? value, int depth)
        {
            var written = new KeyValueArray();
            foreach (var item in (IList?)value ?? Array.Empty<object>())
                written.Add(_element.Write(item, depth + 1));
            return written;
        }

        public override object Read(KeyValue value, object? existing)
        {
            if (value.Kind is not ValueKind.Array)
                throw Misfit(value, type);

            var payload = value.AsArray;
            var items = type.IsArray
                ? Array.CreateInstance(element, payload.Count)
                : (IList)FieldLayout.Create(type);
            for (var i = 0; i < payload.Count; i++)
            {
                var item = _element.Read(payload[i], null);
                if (type.IsArray)
                    items[i] = item;
                else
                    items.Add(item);
            }
            return items;
        }
    }

    /// <summary>A value read into a field of another kind goes by its text, as it did through JSON.</summary>
    abstract class ScalarConverter(Type type) : Converter
    {
        protected Type Type => type;

        public override object Read(KeyValue value, object? existing)
        {
            try
            {
                return Convert(value);
            }
            catch (Exception e) when (e is FormatException or OverflowException or InvalidOperationException)
            {
                throw Misfit(value, type, e);
            }
        }

        protected abstract object Convert(KeyValue value);

        protected object ByText(KeyValue value)
        {
            var text = TextOf(value);
            return type == typeof(bool) && IsNumber(value) ? value.AsDouble != 0
                : type == typeof(string)
                || type == typeof(bool)
                || type == typeof(float)
                || type == typeof(double)
                    ? System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture)
                : WholeConverter.FromDecimal(
                    decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
                    type
                );
        }
    }

    sealed class TextConverter() : ScalarConverter(typeof(string))
    {
        public override KeyValue Write(object? value, int depth) => Valid((string?)value ?? "");

        protected override object Convert(KeyValue value) =>
            value.Kind is ValueKind.Text ? value.AsText : ByText(value);

        /// <summary>Half of a surrogate pair cannot be sent: it stands for the replacement character, as on the wire.</summary>
        static string Valid(string text) =>
            text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF')
                ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text))
                : text;
    }

    sealed class BoolConverter() : ScalarConverter(typeof(bool))
    {
        public override KeyValue Write(object? value, int depth) => (bool)value!;

        protected override object Convert(KeyValue value) =>
            value.Kind is ValueKind.Bool ? value.AsBool : ByText(value);
    }

    /// <summary>
    /// A float travels as the double nearest its shortest decimal form, which is what its text has always made of it:
    /// 0.1f arrives as 0.1, not as 0.100000001490116.
    /// </summary>
    sealed class FloatConverter() : ScalarConverter(typeof(float))
    {
        public override KeyValue Write(object? value, int depth)
        {
            var number = (float)value!;
            if (!float.IsFinite(number))
                return number.ToString(CultureInfo.InvariantCulture);
            Span<char> text = stackalloc char[32];
            number.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
            return double.Parse(text[..length], CultureInfo.InvariantCulture);
        }

        protected override object Convert(KeyValue value)
        {
            if (value.Kind is ValueKind.Int or ValueKind.Long)
                return (float)value.AsLong;
            if (value.Kind is not ValueKind.Double || !double.IsFinite(value.AsDouble))
                return ByText(value);
            Span<char> text = stackalloc char[32];
            value.AsDouble.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
            return float.Parse(text[..length], CultureInfo.InvariantCulture);
        }
    }

    sealed class DoubleConverter() : ScalarConverter(typeof(double))
    {
        public override KeyValue Write(object? value, int depth) =>
            (double)value! is var number && double.IsFinite(number)
                ? number
                : number.ToString(CultureInfo.InvariantCulture);

        protected override object Convert(KeyValue value) =>
            value.Kind is ValueKind.Double or ValueKind.Int or ValueKind.Long
                ? value.AsDouble
                : ByText(value);
    }

    /// <summary>Integers, enums, characters and decimals, which travel as whole numbers where they are whole.</summary>
    sealed class WholeConverter(Type whole) : ScalarConverter(whole)
    {
        public override KeyValue Write(object? value, int depth) =>
            value switch
            {
                int number => (KeyValue)number,
                long number => (KeyValue)number,
                char letter => (KeyValue)letter,
                _ => System.Convert.ToDecimal(value, CultureInfo.InvariantCulture) is var number
                && number.Scale == 0
                && number is >= long.MinValue and <= long.MaxValue
                    ? (KeyValue)(long)number
                    : (KeyValue)
                        double.Parse(
                            number.ToString(CultureInfo.InvariantCulture),
                            CultureInfo.InvariantCulture
                        ),
            };

        protected override object Convert(KeyValue value) =>
            value.Kind is ValueKind.Int or ValueKind.Long
                ? Type == typeof(int)
                    ? checked((int)value.AsLong)
                    : Type == typeof(long)
                        ? value.AsLong
                        : FromDecimal(value.AsLong, Type)
                : ByText(value);

        /// <summary>Drops the fraction; a number out of the type's range throws <see cref="OverflowException"/>.</summary>
        public static object FromDecimal(decimal number, Type type) =>
            type == typeof(decimal) ? number
            : type == typeof(char) ? (char)number
            : type.IsEnum ? Enum.ToObject(type, Whole(number, type.GetEnumUnderlyingType()))
            : Whole(number, type);

        static object Whole(decimal number, Type type) =>
            System.Convert.ChangeType(decimal.Truncate(number), type, CultureInfo.InvariantCulture);
    }

    static bool IsNumber(KeyValue value) =>
        value.Kind is ValueKind.Int or ValueKind.Long
        || (value.Kind is ValueKind.Double && double.IsFinite(value.AsDouble));

    /// <summary>The value as JSON would spell it: a number with a fraction or an exponent unless it is whole.</summary>
    static string TextOf(KeyValue value) =>
        value.Kind switch
        {
            ValueKind.Text => value.AsText,
            ValueKind.Bool => value.AsBool ? "true" : "false",
            ValueKind.Int or ValueKind.Long => value.AsLong.ToString(CultureInfo.InvariantCulture),
            ValueKind.Double => RealText(value.AsDouble),
            _ => throw new InvalidOperationException($"A {value.Kind} has no text of its own."),
        };

    static string RealText(double number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return !double.IsFinite(number) || text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    static JsonException Misfit(KeyValue value, Type type, Exception? cause = null) =>
        new($"A JSON {KindOf(value)} does not fit {type.Name}.", cause);

    static string KindOf(KeyValue value) =>
        value.Kind switch
        {
            ValueKind.Bool => value.AsBool ? "true" : "false",
            ValueKind.Text => "string",
            ValueKind.Object => "object",
            ValueKind.Array => "array",
            _ => IsNumber(value) ? "number" : "string",
        };
}
