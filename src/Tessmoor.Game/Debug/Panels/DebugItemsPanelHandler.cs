using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugItemsPanelHandler : IPanelHandler<ADebugView>
{
    /// <summary>Shows the list of that kind; a kind without a list only opens the panel.</summary>
    void Open(EDebugScreenType type);
}

/// <summary>Gives the player any item of the lists for free, which only a server in debug mode does.</summary>
public sealed class DebugItemsPanelHandler(DebugItemLists lists, ICraftService crafting)
    : APanelHandler<ADebugView>,
        IDebugItemsPanelHandler
{
    public override void Initialize(ADebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        var panel = view.DebugItemsPanelView;
        view.Items.Listen(() => Open(EDebugScreenType.Items));
        view.Food.Listen(() => Open(EDebugScreenType.Food));
        view.Resources.Listen(() => Open(EDebugScreenType.Resources));
        panel.Close.Listen(() => panel.Object.SetActive(false));
        panel.ItemClicked += Give;
    }

    public void Open(EDebugScreenType type)
    {
        var panel = View!.DebugItemsPanelView;
        if (type is EDebugScreenType.Items or EDebugScreenType.Resources or EDebugScreenType.Food)
            panel.ShowItems(lists.For(type));
        panel.Object.SetActive(true);
    }

    void Give(string uid) =>
        crafting.SendTestCraft(
            uid,
            outcome =>
            {
                if (outcome.Result is not ResultType.Ok)
                    Log.Warning($"The server gave no `{uid}`: {outcome.Result}");
            }
        );
}
