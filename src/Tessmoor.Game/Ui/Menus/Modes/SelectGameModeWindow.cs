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

public sealed class SelectGameModeWindowLauncher(SignalBus signals) : IInitializable
{
    public void Initialize() => signals.OpenWindow<SelectGameModeWindow>();
}
