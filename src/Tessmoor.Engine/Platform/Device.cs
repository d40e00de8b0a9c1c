using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tessmoor.Engine.Platform;

public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The machine a client runs on. What can be set is for the host, or a test, to set.</summary>
public sealed class Device
{
    public static Device Current => Runtime.Current.System<Device>();

    /// <summary>
    /// Random, one per profile, and the player's password on every server: never log, show or send it
    /// anywhere else. <see cref="PublicId"/> is for that.
    /// </summary>
    public string SecretId => Profile.Current.DeviceId;

    /// <summary>The device's unique identifier: a one-way hash of <see cref="SecretId"/>.</summary>
    public string PublicId => PublicIdOf(SecretId);

    public string Platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public string Name => Environment.MachineName;
    public string Model => RuntimeInformation.RuntimeIdentifier;
    public string SystemDescription => RuntimeInformation.OSDescription;
    public string Processor =>
        $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} threads";
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>From 0 to 1, or -1 when unknown, as it is on a desktop.</summary>
    public float BatteryLevel => -1;

    /// <summary>The user's language by its English name ("Russian", "ChineseSimplified"), or "Unknown".</summary>
    public string Language { get; set; } = SystemLanguage.Detect();

    /// <summary>The client runs inside a development tool, whose logs are not a player's.</summary>
    public bool IsEditor { get; set; }

    public string GraphicsVersion { get; set; } = "";

    /// <summary>0 when unknown.</summary>
    public int GraphicsMemoryMegabytes { get; set; }

    /// <summary>The server may be on this very machine, so a desktop always reports a network.</summary>
    public Reachability Reachability { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

    /// <summary>Set by a host that has something to shake; a desktop has not.</summary>
    public bool CanVibrate { get; set; }

    /// <summary>For a host that has something to shake.</summary>
    public event Action? Vibrating;

    public static string PublicIdOf(string secretId) => OneWayHash($"public:{secretId}");

    /// <summary>A stable id for one purpose, which gives away neither the secret nor the id of another purpose.</summary>
    public string DerivedId(string purpose) => OneWayHash($"{purpose}:{SecretId}");

    public void Vibrate() => Vibrating?.Invoke();

    /// <summary>Answers later with (identifier, tracking enabled, error). A desktop has no such identifier.</summary>
    public void RequestAdvertisingId(Action<string, bool, string> answer) =>
        Runtime.Current.Loop.Post(() => answer("", false, "This platform has no advertising identifier."));

    static string OneWayHash(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);
}
