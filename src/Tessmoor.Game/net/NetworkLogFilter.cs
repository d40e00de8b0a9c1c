/*
 * Builds and prints one line for each message sent or received. SentLine and ReceivedLine decide
 * whether there is anything to say and return null for silence; the two Log methods only print
 * what they get.
 */
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Net;

/// <summary>Traces the traffic of a debug build, without the commands that would drown the rest.</summary>
public sealed class NetworkLogFilter(IBuildSetting build)
{
    const int LongestJson = 1000;

    public void LogSendCommands(string command, KeyValueObject payload)
    {
        if (SentLine(command, payload) is { } line)
            D.Send(line);
    }

    public void LogReceiveCommands(string command, KeyValueObject payload)
    {
        if (ReceivedLine(command, payload) is { } line)
            D.Receive(line);
    }

    /// <summary>
    /// The build type is tested first, so a release build neither looks up the command nor turns
    /// the payload into JSON.
    /// </summary>
    internal string? SentLine(string command, KeyValueObject payload) =>
        build.BuildType is EBuildType.Release
        || MessageCodec.CommandOf(command) is SendTransform or SendPlayerPing
            ? null
            : Line('<', command, payload);

    internal string? ReceivedLine(string command, KeyValueObject payload) =>
        build.BuildType is EBuildType.Release || IsNoise(MessageCodec.CommandOf(command))
            ? null
            : Line('>', command, payload);

    /// <summary>
    /// Applies to received commands only; SentLine has its own, shorter list.
    /// </summary>
    static bool IsNoise(ECommandType received) =>
        received
            is NotRecognized
                or ReturnError
                or SendTransform
                or EnemyTransform
                or ReturnEffectChange
                or NotifyFloatingResourceCreate
                or NotifyFloatingResourceDelete;

    static string Line(char direction, string command, KeyValueObject payload)
    {
        // JSON of up to 1000 characters is kept whole; one of 1001 is cut to its first 999 plus
        // three dots, and so is no longer valid JSON.
        var json = payload.ToJson();
        return $"{direction} `{command}` : {(json.Length > LongestJson ? json[..(LongestJson - 1)] + "..." : json)}";
    }
}
