/*
 * Tells whether the internet can be reached, either from the device or from a debug setting that
 * simulates the answer.
 */
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Session;

public interface INetworkService
{
    bool IsInternetReachable { get; }
}

public sealed class NetworkService : INetworkService
{
    /// <summary>
    /// Any state other than NotReachable counts; no server is contacted.
    /// </summary>
    public bool IsInternetReachable => Device.Current.Reachability != Reachability.NotReachable;
}

public sealed class EmulatorNetworkService(IDebugSettingsDatabase settings) : INetworkService
{
    public bool IsInternetReachable => settings.IsInternetReachable;
}

public sealed class NoInternetException() : Exception("No internet");
