/*
 * Goes aboard, looks down at the floor and has the proxy builder show one ghost after another,
 * photographing each; nothing is built. Both services come from the scene's container, so they are
 * resolved only once aboard.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>The ghost of what is being placed: on a free cell, on an edge, and where it may not stand.</summary>
sealed class PreviewChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        var builder = SceneContext.Current.Container.Resolve<NewBuildProxyBuilder>();
        var preview = SceneContext.Current.Container.Resolve<INewBuildPreview>();

        user.Face(yaw: 90, pitch: -40);
        builder.PreviewShow("ThatchFoundation", alwaysWrong: false);
        user.Wait(0.3f);
        // The verdict goes into the picture's name, so a changed placement rule shows as a
        // differently named picture, not as a failure.
        tourist.Snap(preview.IsPreviewRight() ? "floor-right" : "floor-wrong");

        builder.PreviewShow("ThatchWall", alwaysWrong: false);
        user.Wait(0.3f);
        tourist.Snap(preview.IsPreviewRight() ? "wall-right" : "wall-wrong");

        // With alwaysWrong the answer is settled beforehand, so the name is fixed.
        builder.PreviewShow("ChestNormal", alwaysWrong: true);
        user.Wait(0.3f);
        tourist.Snap("chest-refused");

        user.Press(GameKey.Camera);
        builder.PreviewShow("ThatchWall", alwaysWrong: false);
        user.Wait(0.4f);
        tourist.Snap("third-person");
        builder.PreviewHide();
    }
}
