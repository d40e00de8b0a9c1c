using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Net.Carrying;

namespace Tessmoor.Game.Net.Bodies;

/// <summary>Asks the server for a container, whose contents follow its consent.</summary>
public interface IContainerOpener
{
    /// <summary>The window opens once the server consents; a refusal leaves it shut.</summary>
    /// <param name="id">The server's id of the container.</param>
    void Open(string id);
}

public sealed class ContainersMultiOpener(OpenNetworkStationResolver resolver, SignalBus signals)
    : IContainerOpener
{
    public void Open(string id) =>
        resolver.StartResolve(
            id,
            (reply, _) =>
            {
                if (reply is { Result: true })
                    OpenOk();
                else
                    Refused(id);
            },
            showWaitingWindow: true,
            OpenFail
        );

    static void OpenFail() => Log.Error("Can`t open container");

    // Someone else may have it open, or it may be gone: that is the room's answer, and no fault.
    static void Refused(string id) => Log.Warning($"The container `{id}` was not opened");

    void OpenOk() => signals.Fire(new SignalOpenInventoryWindow("DropContainer"));
}

public sealed class MultiContainerCloser(
    CloseNetworkStationResolver resolver,
    DropContainerMultiManager drops
)
{
    public void Close() => resolver.Close(drops.CurrentUid);
}
