/*
 * A window with a single button that leaves the game. The window adds the controller, the
 * controller ties the button to IQuitFromGame, and the view draws it in the top left corner.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Scenes;

/// <summary>What stands over the sea of a room: the way back to the lobby.</summary>
public sealed class OpenSeaWindow : WindowBase
{
    public override string Name => "Open sea";

    protected override void AddControllers() => AddController<OpenSeaController>();
}

public sealed class OpenSeaController(IQuitFromGame quit) : UiController<OpenSeaView>, IInitializable
{
    public void Initialize() => View.ToLobby.Listen(quit.Quit);
}

public sealed class OpenSeaView : UiView
{
    /// <summary>
    /// Null until Compose assigns it, so the view must be composed before the controller's
    /// Initialize.
    /// </summary>
    public UISimpleButton ToLobby { get; private set; } = null!;

    protected override Element Compose() =>
        Overlay(
            ToLobby = Button("OpenSea.ToLobby", Glyphs.Back)
                .At(Anchor.TopLeft, Gaps.Large, Gaps.Large)
                .AsClose()
        );
}
