using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugPlayerPrefsPanelHandler : IPanelHandler<ADebugView>;

/// <summary>Deletes every key of the preferences; they are written out when the store next saves.</summary>
public sealed class DebugPlayerPrefsPanelHandler : APanelHandler<ADebugView>, IDebugPlayerPrefsPanelHandler
{
    public override void Initialize(ADebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.PlayerPrefsClear.Listen(Preferences.DeleteAll);
    }
}
