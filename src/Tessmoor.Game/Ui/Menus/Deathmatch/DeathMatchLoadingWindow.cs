using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

/// <summary>Covers the mode screen while the player joins a match, until the game scene replaces it.</summary>
public sealed class DeathMatchLoadingWindow : WindowBase
{
    public override string Name => WindowNames.SelectGameMode.DEATH_MATCH_LOADING;

    protected override void AddControllers() => AddController<DeathMatchLoadingController>();
}

public sealed class DeathMatchLoadingController : UiController<DeathMatchLoadingView>
{
    const string LoadingKey = "loadingScene.text";

    protected override void OnShow() => View.Begin(LoadingKey);

    /// <summary>A failed join shows the window again on a retry, which must not find the old timer still writing.</summary>
    protected override void OnHide() => View.End();
}
