using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugNetworkConnectionPanelHandler : IPanelHandler<ADebugView>;

/// <summary>Cuts the connection as a failing network would, so that the game's handling of a lost connection follows.</summary>
public sealed class DebugNetworkConnectionPanelHandler(IDebugService debug)
    : APanelHandler<ADebugView>,
        IDebugNetworkConnectionPanelHandler
{
    public override void Initialize(ADebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.KillConnection.Listen(debug.KillConnection);
    }
}
