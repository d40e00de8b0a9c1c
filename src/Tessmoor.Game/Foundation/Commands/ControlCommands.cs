using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Services.Crafting;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Building;

namespace Tessmoor.Game.Foundation.Commands;

/// <summary>A test craft of the construction, which leads to its preview; undone, building mode ends.</summary>
public sealed class ShowPreviewBuildingCommand(
    string buildingUid,
    CraftInfoController craftInfoController,
    BuildingController buildingController
) : ICommand
{
    public void Execute() => craftInfoController.TestCraft(buildingUid);

    public void Undo() => buildingController.Cancel();
}

public sealed class JumpCommand(MovementController movement) : ICommand
{
    public void Execute() => movement.Jump();

    public void Undo() { }
}

public sealed class NextColorBuildingCommand(INewBuildPreviewService newBuildPreviewService) : ICommand
{
    public void Execute() => newBuildPreviewService.SetNextSkin();

    public void Undo() => newBuildPreviewService.SetPreviouslySkin();
}

public sealed class PreviouslyColorBuildingCommand(INewBuildPreviewService newBuildPreviewService) : ICommand
{
    public void Execute() => newBuildPreviewService.SetPreviouslySkin();

    public void Undo() => newBuildPreviewService.SetNextSkin();
}

/// <summary>Undone by three more steps, which is one step back for a type of four angles.</summary>
public sealed class RotatePreviewBuildingCommand(INewBuildPreview newBuildPreview) : ICommand
{
    const int StepsBack = 3;

    public void Execute() => newBuildPreview.Rotate();

    public void Undo()
    {
        for (var step = 0; step < StepsBack; step++)
            newBuildPreview.Rotate();
    }
}
