using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Net;

/// <summary>
/// Traces the traffic of a debug build, without the commands that would drown the rest. Every line about a command
/// marks its direction with one of the marks kept here.
/// </summary>
public sealed class NetworkLogFilter(IBuildSetting build)
{
    /// <summary>Begins the line of a command that this client sent.</summary>
    public const string SentMark = "< ";

    /// <summary>Begins the line of a command that this client received, a complaint of the server's among them.</summary>
    public const string ReceivedMark = "> ";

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

    internal string? SentLine(string command, KeyValueObject payload) =>
        build.BuildType is EBuildType.Release
        || MessageCodec.CommandOf(command) is SendTransform or SendPlayerPing
            ? null
            : Line(SentMark, command, payload);

    internal string? ReceivedLine(string command, KeyValueObject payload) =>
        build.BuildType is EBuildType.Release || IsNoise(MessageCodec.CommandOf(command))
            ? null
            : Line(ReceivedMark, command, payload);

    static bool IsNoise(ECommandType received) =>
        received
            is NotRecognized
                or ReturnError
                or SendTransform
                or EnemyTransform
                or ReturnEffectChange
                or NotifyFloatingResourceCreate
                or NotifyFloatingResourceDelete;

    static string Line(string mark, string command, KeyValueObject payload)
    {
        var json = payload.ToJson();
        return $"{mark}`{command}` : {(json.Length > LongestJson ? json[..(LongestJson - 1)] + "..." : json)}";
    }
}
