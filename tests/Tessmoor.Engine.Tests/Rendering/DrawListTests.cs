/*
 * Checks which things a draw list collects for a viewpoint, how it batches them and in what order.
 * Tests place crates at telling depths before a camera at the origin that looks along z, collect,
 * and read the depths back batch by batch, so one nested array shows both culling and order.
 * Shadow casters are collected from a viewpoint of the sun instead. The list is reused, and each
 * collection replaces the one before.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Engine.Tests.Rendering;

public sealed class DrawListTests : HeadlessTest
{
    /// <summary>
    /// Having a bevelled and a simple form lets tests tell from a batch's mesh which of the two was
    /// chosen.
    /// </summary>
    static readonly Mesh Crate = Mesh.Build(m => m.Box(1, 1, 1, 0.1f), simple: m => m.Box(1, 1, 1));
    static readonly Material Glass = new() { Color = Color.White.WithAlpha(0.5f) };

    readonly Camera _camera = new();
    readonly DrawList _list = new();

    public DrawListTests() => new SceneObject("Camera").Add(_camera);

    [Theory]
    [InlineData(null)]
    [InlineData(4f)]
    public void Things_are_drawn_at_the_pixel_the_camera_says(float? orthographicSize)
    {
        _camera.OrthographicSize = orthographicSize;
        (_camera.Transform.Position, _camera.Transform.EulerAngles) = (new(1, 2, 3), new(20, 90, 5));
        var point = new Vector3(9, 1, 1);

        var clip = Vector4.Transform(point, View.WorldToClip);

        // Clip space runs from -1 to 1, so it is shifted and halved to 0 to 1 before scaling to
        // pixels. Y is not flipped: both count upwards.
        var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
        Assert.True(Vector2.Distance(_camera.WorldToScreenPoint(point).XY, pixel) < 0.01f);
    }

    [Fact]
    public void Only_what_runs_on_a_seen_layer_and_reaches_into_the_view_is_listed()
    {
        // Only bit 0 is set, so the crate on layer 3 is not seen.
        _camera.Mask = 1;
        CrateAt(0, 5);
        // The centre is far out of sight, but at 55 wide the crate reaches from -57.5 to -2.5 and
        // so into the view. The unscaled one at 30 does not.
        CrateAt(-30, 6).Transform.LocalScale = new Vector3(55, 1, 1);
        CrateAt(30, 7);
        CrateAt(0, -8);
        CrateAt(0, 9).Object.Layer = 3;
        CrateAt(0, 10).Object.SetActive(false);

        Assert.Equal(
            [
                [5, 6],
            ],
            Depths()
        );
    }

    /// <summary>
    /// The sheet is the same in both cases, so only the sway handed to the list can make the
    /// difference: culling has to allow for movement that the mesh's own bounds do not show.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1.5f, true)]
    public void A_flat_thing_below_the_view_is_left_out_unless_its_shader_may_lift_it_into_sight(
        float sway,
        bool isSeen
    )
    {
        // 40 wide and flat, 8 below the eye and 10 before it: its ball would reach into the view, its box does not.
        var sheet = Mesh.Build(m => m.Face(new(-20, 0, -2), new(-20, 0, 2), new(20, 0, 2), new(20, 0, -2)));
        new SceneObject("Sheet").Add(new Swaying(sheet, sway)).Transform.Position = new Vector3(0, -8, 10);

        Assert.Equal(
            isSeen
                ?
                [
                    [10f],
                ]
                : [],
            Depths()
        );
    }

    /// <summary>
    /// The solids at 3 and 9 share a batch, and the mirrored one needs its own because its faces
    /// wind the other way. The glass at 8 and 4 shares a material but cannot share a batch, as the
    /// dark crate at 6 must be blended between them.
    /// </summary>
    [Fact]
    public void Solids_are_batched_and_transparent_things_follow_from_far_to_near()
    {
        CrateAt(0, 4, Glass);
        CrateAt(0, 9);
        CrateAt(0, 6, new Material { Color = Color.Black.WithAlpha(0.2f) });
        CrateAt(0, 8, Glass);
        CrateAt(0, 3);
        CrateAt(0, 7).Transform.LocalScale = new Vector3(-1, 1, 1);

        Assert.Equal(
            [
                [3, 9],
                [7],
                [8],
                [6],
                [4],
            ],
            Depths()
        );
        Assert.True(_list.Batches[1].IsMirrored);
    }

    /// <summary>
    /// The ball 10 behind the eye reaches half a unit before it once its radius is 10.5. The last
    /// one lies straight ahead, but even its nearest point, at 1050, is beyond the far end of the
    /// view.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(0, -10, 1, false)]
    [InlineData(0, -10, 10.5f, true)]
    [InlineData(30, 5, 1, false)]
    [InlineData(30, 5, 28, true)]
    [InlineData(0, 1100, 50, false)]
    public void A_ball_reaches_the_view_where_any_of_it_lies_within_its_sides(
        float x,
        float z,
        float radius,
        bool reaches
    ) => Assert.Equal(reaches, View.Reaches(new Vector3(x, 0, z), radius));

    /// <summary>
    /// The nearest copies are at 5, 6 and 9, which sets the order of the solid batches, even though
    /// the first also holds a copy at 12. The transparent crate at 4 is nearest of all and still
    /// comes last.
    /// </summary>
    [Fact]
    public void Batches_of_solids_go_from_the_one_whose_nearest_copy_is_nearest()
    {
        var painted = new Material();
        CrateAt(0, 9);
        CrateAt(0, 6).Transform.LocalScale = new Vector3(-1, 1, 1);
        CrateAt(0, 12, painted);
        CrateAt(0, 4, new Material { Color = Color.Black.WithAlpha(0.2f) });
        CrateAt(0, 20);
        CrateAt(0, 5, painted);

        Assert.Equal(
            [
                [5, 12],
                [6],
                [9, 20],
                [4],
            ],
            Depths()
        );
    }

    [Fact]
    public void The_simple_mesh_stands_in_far_away_and_for_solids_that_cast_shadows()
    {
        CrateAt(0, 5);
        CrateAt(0, 6).CastsShadows = false;
        CrateAt(0, 200);
        CrateAt(0, 7, Glass);

        Assert.Equal(
            [
                [5, 6],
                [200],
                [7],
            ],
            Depths()
        );
        // The crate at 200 has a batch to itself because it is drawn with another mesh, though its
        // material is that of the first two.
        Assert.Equal([Crate, Crate.Simple, Crate], _list.Batches.ToArray().Select(batch => batch.Mesh));

        _list.Collect(
            Viewpoint.OfSun(Vector3.Up, Vector3.Zero, 12, 1024, Layers.Everything),
            castersOnly: true
        );
        // Only the crate at 5 is left: the one at 6 casts no shadow, the one at 200 is outside the
        // sun's reach of 12, and the glass is transparent.
        var casters = Assert.Single(_list.Batches.ToArray());
        Assert.Equal((Crate.Simple, 1), (casters.Mesh, casters.Count));
    }

    [Fact]
    public void A_list_that_casts_outlines_takes_them_for_casters_and_nowhere_else()
    {
        // The slats cover -0.5 to 0.5 and 1 to 2. The outline is one box from -0.5 to 2 that
        // closes the gap, so it differs from both the full and the simple mesh.
        var slatted = Mesh.Build(
            m => m.Box(1, 1, 0.1f, 0.05f).At(1.5f, 0, 0).Box(1, 1, 0.1f, 0.05f),
            outline: m => m.At(0.75f, 0, 0).Box(2.5f, 1, 0.1f)
        );
        new SceneObject("Slats").Show(slatted).Transform.Position = new Vector3(0, 0, 5);
        var outlines = new DrawList { CastsOutlines = true };
        var sun = Viewpoint.OfSun(Vector3.Up, Vector3.Zero, 12, 1024, Layers.Everything);

        // Even with outlines switched on, a view from the camera gets the full mesh.
        outlines.Collect(View);
        Assert.Equal(slatted, Assert.Single(outlines.Batches.ToArray()).Mesh);
        outlines.Collect(sun, castersOnly: true);
        Assert.Equal(slatted.Outline, Assert.Single(outlines.Batches.ToArray()).Mesh);
        _list.Collect(sun, castersOnly: true);
        Assert.Equal(slatted.Simple, Assert.Single(_list.Batches.ToArray()).Mesh);
        Assert.Equal(12, slatted.Outline.Triangles.Count);
        // Where no outline was given, the crate's simple mesh serves as one.
        Assert.Same(Crate.Simple, Crate.Outline);
    }

    [Fact]
    public void Casters_are_left_out_where_their_shadows_can_fall_on_nothing_in_view()
    {
        // The heights tell the crates apart below. The one at -30 is under the view and its shadow
        // falls further away, while the ones to the side and behind cast straight down past the
        // view.
        CrateAt(0, 5);
        CrateAt(0, 5).Transform.Position = new Vector3(0, 30, 5);
        CrateAt(0, 5).Transform.Position = new Vector3(0, -30, 5);
        CrateAt(30, 5);
        CrateAt(0, -8);

        // Two long, standing on end: from 0.2 up to 1.2.
        var upright = CrateAt(0, 5).Transform;
        (upright.Position, upright.EulerAngles, upright.LocalScale) = (
            new(0, 0.2f, 5),
            new(0, 0, 90),
            new(2, 1, 1)
        );

        // A reach of 40 takes in all the crates, so any that are missing were left out because of
        // the camera's view and not the sun's.
        var sun = Viewpoint.OfSun(Vector3.Up, new Vector3(0, 0, 5), 40, 1024, Layers.Everything);
        // Only from above the view does a shadow that falls straight down come into it.
        Assert.Equal([0, 0.2f, 30], Casters(lowestTop: float.NegativeInfinity));
        // The level crate tops out at 0.5 and is dropped. The upright one reaches 1.2 only through
        // its turn and scale, so its placed bounds must be what is compared.
        Assert.Equal([0.2f, 30], Casters(lowestTop: 1));

        float[] Casters(float lowestTop)
        {
            _list.CollectCasters(sun, View, toSun: Vector3.Up, lowestTop);
            return
            [
                .. _list
                    .Batches.ToArray()
                    .SelectMany(batch => _list.InstancesOf(batch).ToArray())
                    .Select(copy => copy.Placement.M42)
                    .Order(),
            ];
        }
    }

    [Fact]
    public void Particles_start_where_the_effect_was_put_and_are_gone_after_their_life()
    {
        var chips = new SceneObject("Chips").Add(
            new ParticleSystem
            {
                Burst = 3,
                Speed = (0, 0),
                Lifetime = (1, 1),
            }
        );
        chips.Transform.Position = new Vector3(0, 0, 5);
        Host.Step();
        // The effect moves on after its burst, but the particles, having no speed, must stay at 5
        // where they were let go.
        chips.Transform.Position = new Vector3(0, 0, 9);

        Host.Step(30);
        Assert.Equal(
            [
                [5, 5, 5],
            ],
            Depths()
        );
        // That makes more than 70 frames, past the life of one second, or 60 frames.
        Host.Step(40);
        Assert.Empty(Depths());
    }

    /// <summary>
    /// Worked out anew at each use, so it follows changes a test makes to the camera.
    /// </summary>
    Viewpoint View => Viewpoint.Of(_camera, Screen.Size.X / Screen.Size.Y);

    sealed class Swaying(Mesh mesh, float sway) : Renderer
    {
        /// <summary>
        /// Passes the sway on to the list, which the ordinary crates of these tests do not do.
        /// </summary>
        protected internal override void Draw(DrawList list) =>
            list.Add(mesh, Material, Transform.LocalToWorld, Color.White, sway: sway);
    }

    static MeshRenderer CrateAt(float x, float z, Material? material = null)
    {
        var crate = new SceneObject("Crate").Show(Crate, material);
        crate.Transform.Position = new Vector3(x, 0, z);
        return crate;
    }

    /// <summary>The z of each copy, batch by batch.</summary>
    float[][] Depths()
    {
        // M43 is the z of a copy's position, which identifies a crate as long as a test gives each
        // its own depth.
        _list.Collect(View);
        return
        [
            .. _list
                .Batches.ToArray()
                .Select(batch =>
                    _list.InstancesOf(batch).ToArray().Select(copy => copy.Placement.M43).ToArray()
                ),
        ];
    }
}
