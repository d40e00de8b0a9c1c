using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugDeathPanelHandler : IPanelHandler<ADebugView>;

/// <summary>Asks the server to kill the player; only a server in debug mode does.</summary>
public sealed class DebugDeathPanelHandler(IDebugService debug)
    : APanelHandler<ADebugView>,
        IDebugDeathPanelHandler
{
    public override void Initialize(ADebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.Death.Listen(debug.Die);
    }
}
