/*
 * Checks the ghost that shows where a piece would go: its place and angle, its material, its
 * refusal and its colliders. ShowAt brings up a kind with the view on a point, and the test then
 * reads Preview and PreviewCopy. After a later Aim the host must step before the ghost answers for
 * the new view. The last tests cover the state the preview carries from one call to the next, an
 * unknown kind, and the trigger by itself.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.View;

namespace Tessmoor.Game.Tests.Building;

/// <summary>The ghost in a scene, aimed by the eye, against constructions that stand in the physics.</summary>
public sealed class PreviewTests : BuildingScene
{
    /// <summary>
    /// Read afresh from the copy at each use, because the materials change with the verdict. A
    /// ghost must be shown, or there is no copy to read.
    /// </summary>
    List<Material?> Coats =>
        [.. PreviewCopy!.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Material)];

    [Fact]
    public void A_valid_place_in_reach_is_right_and_a_far_one_is_not()
    {
        Build("ThatchFoundation", 0, 0, 0);

        ShowAt("ThatchFoundation", new(Cell, 0, 0));
        Assert.True(Preview.IsPreviewRight());
        Assert.Equal(new Vector3(Cell, 0, 0), PreviewCopy!.Transform.Position);
        Assert.All(Coats, coat => Assert.Same(Settings.RightMaterial, coat));

        // The eye moves nine units back and still looks at the same cell, so the place stays valid
        // and distance alone makes it wrong.
        Aim(new(Cell - 9, 1.6f, 0), new(Cell, 0, 0));
        Host.Step();
        Assert.False(Preview.IsPreviewRight());
        Assert.All(Coats, coat => Assert.Same(Settings.WrongMaterial, coat));
    }

    /// <summary>
    /// Null stands for no refusal and must go together with IsPreviewRight. At 2 * Cell a floor is
    /// told that it stands apart, but a rain catcher that it has no floor under it.
    /// </summary>
    [Theory]
    [InlineData("ThatchFoundation", Cell, null)]
    [InlineData("ThatchFoundation", 0, Refusals.Taken)]
    [InlineData("ThatchFoundation", 2 * Cell, Refusals.Apart)]
    [InlineData("RainCatcher", 0, null)]
    [InlineData("RainCatcher", 2 * Cell, Refusals.NoFloor)]
    public void A_wrong_place_tells_the_rule_that_refuses_it(string kind, float x, string? refusal)
    {
        Build("ThatchFoundation", 0, 0, 0);

        ShowAt(kind, new(x, 0, 0));

        Assert.Equal(refusal, Preview.Refusal);
        Assert.Equal(refusal is null, Preview.IsPreviewRight());
    }

    [Fact]
    public void A_place_out_of_reach_is_told_as_too_far()
    {
        Build("ThatchFoundation", 0, 0, 0);
        ShowAt("ThatchFoundation", new(Cell, 0, 0));

        Aim(new(Cell - 9, 1.6f, 0), new(Cell, 0, 0));
        Host.Step();

        Assert.Equal(Refusals.TooFar, Preview.Refusal);
    }

    [Fact]
    public void Always_wrong_is_wrong_on_a_valid_place()
    {
        Build("ThatchFoundation", 0, 0, 0);

        ShowAt("ThatchFoundation", new(Cell, 0, 0), alwaysWrong: true);

        Assert.False(Preview.IsPreviewRight());
        Assert.All(Coats, coat => Assert.Same(Settings.WrongMaterial, coat));
    }

    [Fact]
    public void A_level_view_meets_no_storey_and_the_last_place_stays()
    {
        Build("ThatchFoundation", 0, 0, 0);
        ShowAt("ThatchFoundation", new(Cell, 0, 0));

        // Eye and target are both at 1.6, so the ray runs level and never meets a storey's plane.
        // With no new point, the ghost keeps its last place and its verdict.
        Aim(new(0, 1.6f, 0), new(5, 1.6f, 0));
        Host.Step(2);

        Assert.True(Preview.IsPreviewRight());
        Assert.Equal(new Vector3(Cell, 0, 0), Preview.GetPreview().Position);
    }

    [Fact]
    public void While_the_view_turns_by_itself_nothing_may_be_built()
    {
        Build("ThatchFoundation", 0, 0, 0);
        ShowAt("ThatchFoundation", new(Cell, 0, 0));
        Scene.Resolve<ChangeModeBuilder>().IsAutoModeEnable = true;

        // The turn takes 0.3 seconds. One step later it is still under way and blocks building on
        // a place that is otherwise valid; after 0.4 seconds more it is over.
        Host.Run(() => Scene.Resolve<ILookAt>().Look(new(Cell, 0, 0), 0.3f));
        Host.Step();
        Assert.False(Preview.IsPreviewRight());

        Host.StepSeconds(0.4);
        Assert.False(Scene.Resolve<ILookAt>().IsLookNow);
        Assert.True(Preview.IsPreviewRight());
    }

    [Fact]
    public void The_ghost_is_solid_nowhere_and_only_its_trigger_is_on()
    {
        Build("ThatchFoundation", 0, 0, 0);

        ShowAt("ThatchWall", new(Shift, 0, 0));

        // Inactive children are included, so that a collider in a hidden part of the wall is
        // counted as well.
        var colliders = PreviewCopy!.GetAllInChildren<Collider>(includeInactive: true);
        // A list of one true says two things: a single collider is enabled, and it is a trigger.
        Assert.Equal(
            [true],
            colliders.Where(collider => collider.Enabled).Select(collider => collider.IsTrigger)
        );
        Assert.Equal(4, colliders.Count);
    }

    [Fact]
    public void Each_showing_takes_the_vovu_as_it_stands_then()
    {
        var first = Build("ThatchFoundation", 0, 0, 0);
        ShowAt("ThatchWall", new(Shift, 0, 0));
        // The points for walls are taken when a ghost is shown, so it is hidden and shown again
        // after the vovu changes.
        Host.Run(Preview.Hide);

        Destroy(first);
        Build("ThatchFoundation", 6, 0, 0);
        ShowAt("ThatchWall", new(Shift, 0, 0));

        Assert.DoesNotContain(new Vector3(Shift, 0, 0), Rules.GetBuilderForWall()!.NormalPoints);
        // The view still rests on the old edge, but the nearest edge that exists now is the near
        // side of the floor at 6.
        Assert.Equal(new Vector3(6 - Shift, 0, 0), Preview.GetPreview().Position);
    }

    [Fact]
    public void An_upper_floor_rests_on_a_wall()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", -Cell, 0, 0);
        Build("ThatchWall", Shift, 0, 0);

        ShowAt("ThatchFoundation", new(0, 2, 0));
        Assert.True(Preview.IsPreviewRight());

        // ShowAt builds nothing, so there is no upper floor at the origin to lean on, and no wall
        // stands at this cell.
        ShowAt("ThatchFoundation", new(-Cell, 2, 0));
        Assert.False(Preview.IsPreviewRight());
    }

    /// <summary>
    /// Moved by 0.3 in x, the chest comes too near the wall at Shift. Moved by 0.5 in z, it goes
    /// over the outer edge, as the second floor lies on the -z side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.3f, 0, false)]
    [InlineData(0, 0.5f, false)]
    public void A_chest_stands_on_floor_clear_of_walls(float x, float z, bool right)
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", 0, 0, -Cell);
        Build("ThatchWall", Shift, 0, 0);

        ShowAt("ChestNormal", new(x, 0, z));

        Assert.Equal(right, Preview.IsPreviewRight());
    }

    [Fact]
    public void A_decoration_hangs_on_a_free_wall_marker_facing_its_way()
    {
        Build("ThatchFoundation", 0, 0, 0);
        Build("ThatchFoundation", 3, 0, 0);
        Build("ThatchWall", Shift, 0, 0);
        // Turned by 180, this wall has its marker on the -x side, which the last part of the test
        // relies on.
        Build("ThatchWall", 3 - Shift, 0, 0, 180);
        var marker = new Vector3(Shift + 0.11f, 1.2f, 0);

        // The view is aimed at the deck, 0.3 out from the marker and 1.2 below it; the ghost has
        // to find its own way up to the marker.
        ShowAt("WallLantern", marker + new Vector3(0.3f, -1.2f, 0));
        Assert.True(Preview.IsPreviewRight());
        Assert.Equal((marker, 0f), (Preview.GetPreview().Position, Preview.Angle));

        Host.Run(Preview.Hide);
        Build("WallLantern", marker.X, marker.Y, marker.Z);
        ShowAt("WallLantern", marker + new Vector3(0.3f, -1.2f, 0));
        Assert.False(Preview.IsPreviewRight());

        // A wall's ghost is shown at the far edge, and then the lantern is aimed at that same
        // spot. It must go to the built wall at 3 - Shift instead.
        ShowAt("ThatchWall", new(3 + Shift, 0, 0));
        ShowAt("WallLantern", new(3 + Shift + 0.11f, 0, 0));
        Assert.InRange(
            Vector3.Distance(new(3 - Shift - 0.11f, 1.2f, 0), Preview.GetPreview().Position),
            0,
            1e-4f
        );
        Assert.Equal(180, Preview.Angle);
        Assert.True(Preview.IsPreviewRight(), "the ghost of a wall carries no decoration");
    }

    /// <summary>
    /// 135 and 315 lie along a diagonal of the cell, which is longer than its side, so the long
    /// variant is active; 90 runs along a side. Exactly one of the two shows at a time.
    /// </summary>
    [Theory]
    [InlineData(135, false, true)]
    [InlineData(90, true, false)]
    [InlineData(315, false, true)]
    public void A_wall_shows_its_long_variant_on_a_diagonal(float yaw, bool straight, bool diagonal)
    {
        Build("ThatchFoundation", 0, 0, 0);
        var wall = Scene
            .Resolve<NewBuildView>()
            .BuildView.GetBuilding(Build("ThatchWall", 0, 0, 0, yaw).InstanceId)!;

        Assert.Equal(
            (straight, diagonal),
            (
                wall.Transform.Find("Straight")!.Object.IsActiveSelf,
                wall.Transform.Find("Diagonal")!.Object.IsActiveSelf
            )
        );
    }

    [Theory]
    [InlineData(3, 90)]
    [InlineData(-3, 270)]
    public void A_wall_on_a_z_edge_turns_its_outer_side_to_the_player(float floorZ, float angle)
    {
        Build("ThatchFoundation", 0, 0, floorZ);
        // Sign picks the edge farther from the origin: a floor at 3 gives 3 + Shift, one at -3
        // gives -3 - Shift. The two edges call for opposite angles.
        var edge = new Vector3(0, 0, floorZ + Shift * MathF.Sign(floorZ));

        ShowAt("ThatchWall", edge);

        Assert.Equal((edge, angle), (Preview.GetPreview().Position, Preview.Angle));
    }

    [Fact]
    public void A_unique_id_goes_with_one_value_only()
    {
        Build("ThatchFoundation", 0, 0, 0);
        ShowAt("ThatchFoundation", new(Cell, 0, 0));

        Preview.SetCurrentUid("4d0c2b7e-5f41-4d2a-9a8e-0c7d1f3e2b6a");

        Assert.Equal("4d0c2b7e-5f41-4d2a-9a8e-0c7d1f3e2b6a", Preview.GetPreview().Unique);
        // Reading the value uses the id up: the first GetPreview carries it and the second has an
        // empty one. Whoever needs the id must keep the first result.
        Assert.Equal("", Preview.GetPreview().Unique);
    }

    [Fact]
    public void The_angle_steps_round_and_fits_the_list_of_the_next_type()
    {
        Build("ThatchFoundation", 0, 0, 0);
        ShowAt("ThatchFoundation", new(Cell, 0, 0));

        // Three steps of 90 lead to 270, and the fourth comes round to 0.
        for (var i = 0; i < 3; i++)
            Preview.Rotate();
        Assert.Equal(270, Preview.GetPreview().Angle.Y);
        Preview.Rotate();
        Assert.Equal(0, Preview.GetPreview().Angle.Y);
        for (var i = 0; i < 3; i++)
            Preview.Rotate();

        // The turn reached with the floor, the last of its four, carries over to the pillar. The
        // next step must land on 0 and not run past the pillar's own list.
        ShowAt("Pillar", new(Shift, 0, Shift));
        Preview.Rotate();
        Assert.Equal(0, Preview.GetPreview().Angle.Y);
    }

    [Fact]
    public void An_unknown_kind_shows_nothing_and_is_not_right()
    {
        Host.Run(() => Preview.Show("Moonstone", alwaysWrong: false));
        Host.Step();

        Assert.False(Preview.IsPreviewRight());
        // The logged text is compared whole, so a change in its wording fails here.
        Assert.Equal(["Добавьте новую конструкцию в NewConstructions Moonstone"], Host.TakeErrors());
    }

    [Theory]
    [InlineData("Head of a wall", 10, false)]
    [InlineData("wallHEAD", 0, false)]
    [InlineData("Chest", 2, false)]
    [InlineData("Chest", 11, true)]
    public void The_trigger_overlooks_heads_and_ignored_layers(string name, int layer, bool counts)
    {
        // The two AddExpect calls name what is to be overlooked. "Head" is looked for anywhere in
        // the object's name and in any case, so "wallHEAD" matches without having a tag; layer 2
        // is the one called Ignore Raycast.
        var trigger = new SceneObject("Ghost").Add<PreviewTrigger>();
        trigger.AddExpectTag("Head");
        trigger.AddExpectLayers("Ignore Raycast");
        var other = new SceneObject(name) { Layer = layer }.Add<BoxCollider>();

        // The callback is called by hand, so no physics step or real overlap is needed.
        trigger.OnTriggerStay(other);

        Assert.Equal(counts, trigger.IsCollide);
    }
}
