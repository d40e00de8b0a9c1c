/*
 * Tells whether the network is out of reach, either by asking the device afresh at each read or
 * from a flag set by hand through the mock.
 */
namespace Tessmoor.Game.Toolkit.Sdk;

public interface IInternetReachability
{
    bool IsInternetNotAvailable { get; }
}

public sealed class ApplicationInternetReachability : IInternetReachability
{
    public bool IsInternetNotAvailable => Device.Current.Reachability == Reachability.NotReachable;
}

public sealed class MockInternetReachability : IInternetReachability
{
    public bool IsInternetNotAvailable { get; set; }

    public void SetInternetReachability(bool isAvailable) => IsInternetNotAvailable = !isAvailable;
}
