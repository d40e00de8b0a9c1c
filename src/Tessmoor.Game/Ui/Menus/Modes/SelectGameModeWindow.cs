using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Modes;

/// <summary>The main menu.</summary>
public sealed class SelectGameModeWindow : WindowBase
{
    public override string Name => WindowNames.SelectGameMode.SELECT_GAME_MODE;

    protected override void AddControllers()
    {
        AddController<SocialPanelController>();
        AddController<SelectGameModeController>();
    }
}

/// <summary>
/// Opens the main menu, unless the menu was loaded because a match's connection ended: its notice follows at once, and
/// closing it loads the menu anew. Buttons shown in the meantime would act against the news.
/// </summary>
public sealed class SelectGameModeWindowLauncher(SignalBus signals, LostConnectionService session)
    : IInitializable
{
    public void Initialize()
    {
        if (!session.IsEnding)
            signals.OpenWindow<SelectGameModeWindow>();
    }
}
