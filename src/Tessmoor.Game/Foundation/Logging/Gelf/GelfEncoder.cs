/*
 * Encodes a GelfMessage and the custom pairs in two stages: Member and Quoted write JSON
 * characters into a growing buffer, then TryEncode converts them to UTF-8 in a fixed one. Both
 * buffers belong to the instance, so only one encoding may be under way at a time. HttpLogSender
 * keeps to this by encoding and delivering on its single worker thread.
 */
using System.Text;

namespace Tessmoor.Game.Foundation.Logging.Gelf;

/// <summary>Writes a message as one JSON object of texts, into buffers that it reuses.</summary>
sealed class GelfEncoder
{
    const int STRING_BUILDER_CAPACITY = 4096;

    readonly CharArray _charBuffer = new(STRING_BUILDER_CAPACITY);
    /// <summary>
    /// Unlike the character buffer this one does not grow, so its size is the limit for a whole
    /// message.
    /// </summary>
    readonly byte[] _byteBuffer = new byte[8192];

    /// <param name="body">Valid until the next call.</param>
    /// <returns>False when the message is too long for a collector.</returns>
    public bool TryEncode(
        in GelfMessage message,
        IEnumerable<(string Name, string Value)> custom,
        out ReadOnlyMemory<byte> body
    )
    {
        var origin = message.Origin;
        // Resetting the length keeps the grown array for reuse, and a length of zero is what makes
        // the first Member open the object.
        _charBuffer.Length = 0;
        Member("version", GelfMessage.VERSION);
        Member("source", origin.Source);
        Member("short_message", message.short_message, cut: 2048);
        Member("timestamp", message.timestamp.ToString());
        Member("level", message.level.ToString());
        Member("_platform", origin.Platform);
        Member("_os", origin.OS);
        Member("_os_version", origin.OSVersion);
        Member("_device", origin.Device);
        Member("_device_uid", origin.DeviceUid);
        Member("_resolution", origin.Resolution);
        Member("_app_version", origin.AppVersion);
        Member("_app_id", origin.AppID);
        Member("_app_name", origin.AppName);
        Member("_cpu", origin.CPU);
        Member("_opengl", origin.Opengl);
        Member("_memory_size", origin.MemorySize);
        Member("_gpu_memory_size", origin.GPUMemorySize);
        Member("_battery", message._battery);
        Member("_orientation", message._orientation);
        Member("_online", message._online);
        Member("_logType", message._logType);
        Member("_stack_trace", message._stack_trace, cut: 4096);
        // Custom values pass their own length as the cut, so the default of 64 does not shorten
        // them.
        foreach (var (name, value) in custom)
            Member(name, value, cut: value.Length);
        _charBuffer.Append('}');

        var json = _charBuffer.AsArray().AsSpan(0, _charBuffer.Length);
        // The limit is in bytes, not characters: a short_message of 2048 three-byte characters
        // takes 6144 and leaves 2048 for everything else. On false the worker skips the message.
        var fits = Encoding.UTF8.TryGetBytes(json, _byteBuffer, out var length);
        body = _byteBuffer.AsMemory(0, length);
        return fits;
    }

    /// <summary>
    /// The cut counts characters before escaping, so the written value can be longer than it.
    /// </summary>
    void Member(string name, string value, int cut = 64)
    {
        _charBuffer.Append(_charBuffer.Length == 0 ? '{' : ',');
        Quoted(name);
        _charBuffer.Append(':');
        Quoted(value.AsSpan(0, Math.Min(cut, value.Length)));
    }

    void Quoted(ReadOnlySpan<char> text)
    {
        _charBuffer.Append('"');
        foreach (var character in text)
            _ = character switch
            {
                '"' or '\\' => _charBuffer.Append('\\').Append(character),
                '\n' => _charBuffer.Append(@"\n"),
                '\r' => _charBuffer.Append(@"\r"),
                '\t' => _charBuffer.Append(@"\t"),
                < ' ' => _charBuffer.Append($@"\u{(int)character:x4}"),
                _ => _charBuffer.Append(character),
            };
        _charBuffer.Append('"');
    }
}
