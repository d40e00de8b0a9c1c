/*
 * Builds rich-text lines by chaining: Plain or Format starts a line, the style and colour
 * properties wrap tags round it, and ToString reads it out. The text lives in a builder that
 * belongs to the calling thread, while the one shared LogPrettifier holds no data of its own. A
 * chain therefore has to be finished on the thread that began it, before that thread begins
 * another line. Log, Warning and Error have empty bodies, so the text leaves only through
 * ToString.
 */
using System.Text;

namespace Tessmoor.Game.Foundation.Logging;

public static partial class D
{
    /// <summary>Builds one rich-text line at a time on each thread. Every wrapping goes round all built so far.</summary>
    public sealed class LogPrettifier
    {
        const string Missing = "Null";

        static readonly LogPrettifier Line = new();

        /// <summary>
        /// An initializer here would run for one thread only, so the field starts as null on every
        /// thread and Builder fills it at first use.
        /// </summary>
        [ThreadStatic]
        static StringBuilder? _builder;

        /// <summary>
        /// Reading one of these properties changes the line. Plain("a").Bold.Red puts the bold pair
        /// inside the colour pair, and the space that Plain appends inside both.
        /// </summary>
        public LogPrettifier Bold => Brackets("<b>", "</b>");
        public LogPrettifier Italic => Brackets("<i>", "</i>");
        public LogPrettifier Red => Color("red");
        public LogPrettifier Yellow => Color("yellow");
        public LogPrettifier Orange => Color("orange");
        public LogPrettifier Pink => Color("#c09090");
        public LogPrettifier White => Color("#FFFFFE");
        public LogPrettifier Blue => Color("#3498DB");
        public LogPrettifier Green => Color("#34DB40");
        public LogPrettifier New => Color("#b0ff90");

        static StringBuilder Builder => _builder ??= new StringBuilder();

        public static LogPrettifier Plain(params ReadOnlySpan<object?> values)
        {
            Builder.Clear();
            foreach (var value in values)
                Builder.Append(value ?? Missing).Append(' ');
            return Line;
        }

        /// <summary>
        /// A format text and one value for each placeholder; anything else, a text with braces that are no
        /// placeholders among them, makes a plain line. A trace line must never be what stops the game.
        /// </summary>
        public static LogPrettifier Format(params ReadOnlySpan<object?> values)
        {
            if (
                values is not [string format, .. var arguments]
                || CountPlaceholders(format) != arguments.Length
            )
                return Plain(values);
            try
            {
                // Nulls are replaced first because AppendFormat would write nothing for them.
                Builder
                    .Clear()
                    .AppendFormat(format, Array.ConvertAll(arguments.ToArray(), value => value ?? Missing));
                return Line;
            }
            catch (FormatException)
            {
                // Plain clears the builder again, so whatever AppendFormat wrote before it failed
                // is not kept.
                return Plain(values);
            }
        }

        public LogPrettifier Brackets(string before, string after)
        {
            Builder.Insert(0, before).Append(after);
            return this;
        }

        public LogPrettifier Color(string color) => Brackets($"<color={color}>", "</color>");

        public LogPrettifier Size(int size) => Brackets($"<size={size}>", "</size>");

        public void Log() { }

        public void Warning() { }

        public void Error() { }

        public override string ToString() => Builder.ToString();

        /// <summary>
        /// A placeholder counts at its closing brace, and a repeated index counts again: "{0} {0}"
        /// gives 2, a lone brace gives 0.
        /// </summary>
        static int CountPlaceholders(string format)
        {
            var (count, open) = (0, false);
            foreach (var character in format)
            {
                if (character == '{')
                    open = true;
                else if (character == '}' && open)
                    (count, open) = (count + 1, false);
            }
            return count;
        }
    }
}
