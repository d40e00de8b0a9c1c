/*
 * Drives NewBuildProxyBuilder over the scene's real preview and builder, calling it directly and
 * firing signals at it. Each test lays a foundation at the origin, points the eye at the next
 * cell, acts inside Host.Run, and then reads the preview or the building data. The entry is made
 * by hand, so Entry must initialize it and the test must dispose it.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Building;

/// <summary>The entry that the build activities use: it shows, turns and hides the preview, and builds from it.</summary>
public sealed class BuildEntryTests : BuildingScene
{
    NewBuildProxyBuilder Entry(ISkinsSelector? skins = null)
    {
        // The station manager is lazy and throws when its value is read, so a build that reaches
        // for a station fails the test.
        var entry = new NewBuildProxyBuilder(
            Scene.Resolve<INewBuild>(),
            Scene.Resolve<IConstructionSource>(),
            Preview,
            Scene.Resolve<SignalBus>(),
            Scene.Resolve<NewBuildSettings>(),
            new Lazy<StationManager>(() => throw new InvalidOperationException("No station is built here")),
            skins
        );
        entry.Initialize();
        return entry;
    }

    [Fact]
    public void The_preview_wears_the_chosen_skin_turns_on_the_signal_and_hides_when_building_ends()
    {
        var skins = new Spy<ISkinsSelector>();
        skins.Answers["GetSelected"] = new BuildingColorSkinVariablesVo { SkinColor = ColorType.Red };
        var entry = Entry(skins.Object);
        Build("ThatchFoundation", 0, 0, 0);
        Aim(new(-1, 1.6f, -0.5f), new(Cell, 0, 0));

        Host.Run(() => entry.PreviewShow("ThatchFoundation", alwaysWrong: false));
        Host.Run(() => Scene.Resolve<SignalBus>().Fire<SignalRotate>());
        Host.Step(2);
        Assert.True(entry.IsPreviewRight());
        Assert.Equal(("Red", 90f), (Preview.GetPreview().Skin, Preview.GetPreview().Angle.Y));

        Host.Run(() => Scene.Resolve<SignalBus>().Fire(new SignalReset("BuildActivity")));
        Assert.False(PreviewCopy!.IsActiveInHierarchy);
        entry.Dispose();
    }

    [Fact]
    public void Building_from_the_preview_calls_back_once_the_construction_stands()
    {
        var entry = Entry();
        Build("ThatchFoundation", 0, 0, 0);
        ShowAt("ThatchFoundation", new(Cell, 0, 0));
        var standing = 0;

        // The callback counts the floors itself: 2, the first foundation and the new one, shows
        // that the construction was in the data before the call.
        Host.Run(() =>
            entry.BuildFromPreview(() => standing = Data.GetAllType(NewConstructionTypes.Floor).Count)
        );

        Assert.Equal(2, standing);
        Assert.Equal("", Preview.GetPreview().Skin);
        entry.Dispose();
    }
}
