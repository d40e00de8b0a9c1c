/*
 * Checks the Physics casts and overlaps against answers worked out by hand or by a plain distance
 * formula. The tests build a small scene with the helpers of CollisionTest and query it straight
 * away, mostly without stepping the host, so a query has to see colliders as they are at that
 * moment. The last test does step the host, and measures the memory that moving, querying and
 * tracking contacts allocate.
 */
using Tessmoor.Engine.Collision;

namespace Tessmoor.Engine.Tests.Collision;

public sealed class QueryTests : CollisionTest
{
    static readonly Ray Ahead = new(default, Vector3.Forward);

    [Fact]
    public void Casts_hit_a_sea_sized_box_exactly()
    {
        // The top lies at y -0.1, and the ray falls 1 for every 40 forward. A ray falls 2 and
        // lands at z 80; a sphere of radius 0.5 falls 1.5 and stops at 60; a box with half extents
        // of 1 falls 1 and stops at 40.
        Box(new(0, -0.6f, 0), new(20_000, 1, 20_000), yaw: 30);
        var ray = new Ray(new(3, 1.9f, 0), new(0, -1, 40));

        var hit = Assert.NotNull(Physics.Raycast(ray));

        AssertNear(new(3, -0.1f, 80), hit.Point, within: 1e-4f);
        Assert.Equal(Vector3.Up, hit.Normal);
        AssertNear(new(3, -0.1f, 60), Physics.SphereCast(ray, 0.5f)?.Point, within: 1e-4f);
        AssertNear(new(3, -0.1f, 40), Physics.BoxCast(ray, Vector3.One)?.Point, within: 1e-4f);
        // The way along the slanted ray is the root of 80² + 2², about 80.02, so a reach of 80
        // falls just short.
        Assert.Null(Physics.Raycast(ray, distance: 80));
        Assert.Null(Physics.Raycast(new Ray(ray.Origin, Vector3.Forward)));
    }

    [Fact]
    public void Each_kind_of_collider_has_its_scaled_and_turned_form()
    {
        (Collider Collider, float Distance)[] cases =
        [
            (new BoxCollider { Size = new(1, 1, 3), Centre = new(0.25f, 0, 0) }, 8.5f),
            (new SphereCollider { Radius = 1 }, 8),
            (new CapsuleCollider { Radius = 0.2f, Height = 3 }, 9.6f),
            (
                new CapsuleCollider
                {
                    Radius = 0.2f,
                    Height = 3,
                    Axis = Vector3.Right,
                },
                7
            ),
            (new HullCollider(Hull.Prism(-1, 1, new(-1, -1), new(2, -1), new(-1, 1))), 9),
        ];
        // All are scaled by 2, and the quarter turn points local X back at the ray. The box has a
        // half width of 1 and a centre moved 0.5 nearer: 10 - 0.5 - 1 = 8.5. The lying capsule
        // reaches 3 towards the ray, giving 7. The hull's slanted side crosses the ray at local X
        // 0.5, giving 9.
        foreach (var (collider, distance) in cases)
        {
            Place(collider, new(0, 0, 10), yaw: 90).Transform.LocalScale = new Vector3(2);
            Assert.Equal(distance, Assert.NotNull(Physics.Raycast(Ahead)).Distance, 1e-3f);
            // Takes this collider out of the way, as the next one stands in the same place.
            collider.Enabled = false;
        }
        Assert.Null(Physics.Raycast(Ahead));
    }

    [Fact]
    public void A_ray_down_a_seam_hits_the_top_and_touching_is_no_overlap()
    {
        Deck(2);

        // The ray runs down the corner shared by four floors. Each must report its top, not one of
        // the side faces that the ray slides along.
        var hits = Physics.RaycastAll(new Ray(new(0.75f, 3, 0.75f), Vector3.Down));

        Assert.Equal(4, hits.Count);
        Assert.All(hits, hit => Assert.Equal(Vector3.Up, hit.Normal));
        // The box is just the size of the floor at x 1.5, so it shares faces with the neighbours
        // without counting them. The capsule below straddles the seam at x 0.75 and finds the
        // floors on both sides.
        Assert.Single(Physics.OverlapBox(new(1.5f, -0.1f, 0), new(0.75f, 0.1f, 0.75f)));
        Assert.Equal(2, Physics.OverlapCapsule(new(0.75f, 3, 0), new(0.75f, -1, 0), 0.25f).Count);
    }

    [Fact]
    public void Start_overlaps_triggers_and_masks_decide_what_is_hit()
    {
        // Far is made first, so hits listed in order of creation instead of distance would fail.
        Box(new(0, 0, 9), Vector3.One, "Far").Object.Layer = 9;
        Box(default, Vector3.One, "Around");
        Box(new(0, 0, 3), Vector3.One, "Unseen").Object.Layer = Layers.IgnoreRaycast;
        Box(new(0, 0, 6), Vector3.One, "Trigger").IsTrigger = true;
        var small = new Vector3(0.1f);

        Assert.Equal("Trigger Far", Names(Physics.RaycastAll(Ahead)));
        Assert.Equal(
            "Unseen Far",
            Names(Physics.RaycastAll(Ahead, mask: Layers.Everything, triggers: false))
        );
        Assert.Equal("Far", Physics.Raycast(Ahead, mask: 1 << 9)?.Object.Name);
        Assert.Equal("Trigger", Physics.SphereCast(Ahead, 0.1f)?.Object.Name);
        // Trigger begins at 5.5 and Far at 8.5, so a distance of 7 leaves Far out. Around holds
        // the start: rays leave it out, while both casts for all shapes list it. For a single hit,
        // SphereCast passes over it and BoxCast gives it at distance 0.
        Assert.Equal("Around Trigger", Names(Physics.SphereCastAll(Ahead, 0.1f, distance: 7)));
        Assert.Equal("Around Trigger Far", Names(Physics.BoxCastAll(Ahead, small)));
        Assert.Equal(0, Physics.BoxCast(Ahead, small)?.Distance);

        static string Names(List<Hit> hits) => string.Join(' ', hits.Select(hit => hit.Object.Name));
    }

    [Fact]
    public void A_collider_is_found_where_it_is_now_and_not_once_it_is_gone()
    {
        var parent = new SceneObject("Parent");
        var box = parent.AddChild("Child").Add<BoxCollider>();
        foreach (var z in new[] { 5, 5.1f, 50, 2 })
        {
            parent.Transform.Position = new Vector3(0, 0, z);
            AssertNear(new(0, 0, z - 0.5f), Physics.Raycast(Ahead)?.Point);
        }

        parent.SetActive(false);
        // A position that is no number, set while the object is off, must not yield a hit once it
        // is on again. Nor may it spoil later queries: at 7 with a size of 4, the near face is
        // found at 5.
        parent.Transform.Position = new Vector3(float.NaN);
        Assert.Null(Physics.Raycast(Ahead));
        parent.SetActive(true);
        Assert.Null(Physics.Raycast(Ahead));

        parent.Transform.Position = new Vector3(0, 0, 7);
        box.Size = new Vector3(4);
        AssertNear(new(0, 0, 5), Physics.Raycast(Ahead)?.Point);
        parent.DestroyNow();
        Assert.Null(Physics.Raycast(Ahead));
    }

    [Fact]
    public void Sphere_casts_and_overlaps_agree_with_the_plain_distance_to_a_turned_box()
    {
        var box = Box(new(0, 0, 0), new(1, 2, 3));
        var hits = 0;
        for (var round = 0; round < 2000; round++)
        {
            box.Transform.EulerAngles = Anywhere(180);
            var (start, radius) = (Anywhere(4), Chance.Range(0.05f, 1));
            // Aims at a random point near the box, so that many casts hit and many miss.
            var ray = new Ray(start, Anywhere(2) - start);
            var clearance = Clearance(start);
            // Within a thousandth of touching, rounding decides the answer, so such starts are not
            // judged. Starts that overlap are left out of the cast below.
            if (MathF.Abs(clearance) > 1e-3f)
                Assert.Equal(clearance < 0, Physics.OverlapSphere(start, radius).Count == 1);
            if (clearance < 1e-3f)
                continue;

            var hit = Physics.SphereCast(ray, radius, 12);
            var way = hit?.Distance ?? 12;
            // Fifty points along the way must be clear of the box, so a hit reported too late
            // fails, as does a miss that went through.
            Assert.DoesNotContain(
                Enumerable.Range(0, 50),
                step => Clearance(ray.At(way * step / 50)) < -1e-3f
            );
            if (hit is not { } found)
                continue;
            hits++;
            Assert.Equal(0, Clearance(ray.At(way)), 1e-3f);
            AssertNear(ray.At(way), found.Point + found.Normal * radius);

            // In the box's own frame, what lies beyond the half size on each axis makes up the gap
            // to the surface. With a half width of 0.5, a centre at local x 2 and a radius of 0.5,
            // the clearance is 1.5 - 0.5 = 1. Below zero means overlap.
            float Clearance(Vector3 centre) =>
                Vector3
                    .Max(Vector3.Abs(box.Transform.InverseTransformPoint(centre)) - box.Size / 2, default)
                    .Length() - radius;
        }
        // Makes sure that both hits and misses were tried in good number; otherwise the checks
        // above would prove little.
        Assert.InRange(hits, 500, 1900);

        static Vector3 Anywhere(float reach) =>
            new(Chance.Range(-reach, reach), Chance.Range(-reach, reach), Chance.Range(-reach, reach));
    }

    [Fact]
    public void Moving_asking_and_tracking_contacts_make_no_garbage()
    {
        Deck(10);
        Box(default, new Vector3(100)).IsTrigger = true;
        var start = new Vector3(-14, 1, 0);
        var mover = Place(new CapsuleMover(), start);
        var ghost = Box(default, Vector3.One);
        ghost.Object.Add(new RigidBody { IsKinematic = true });
        var (hits, colliders) = (new List<Hit>(64), new List<Collider>(64));

        // A first round, not measured, lets one-time costs such as compiling methods and growing
        // buffers pass.
        Play();
        // A round can be charged for something that the runtime does on this thread once, at a moment that the load
        // decides, such as a collection that other threads set off. Garbage made per call is in every round, and each
        // round walks the same way, so the least counts.
        var baseline = Enumerable.Range(0, 3).Min(_ => Garbage(() => Host.Step(100)));
        // Play steps the host 100 times as the baseline does, so the allowance is for the moves
        // and queries. One object of 24 bytes in each frame would come to 2,400 bytes and exceed
        // the 2,000.
        Assert.InRange(Enumerable.Range(0, 3).Min(_ => Garbage(Play)), 0, baseline + 2000);

        void Play()
        {
            mover.Teleport(start);
            for (var frame = 0; frame < 100; frame++)
            {
                mover.Move(new(0.1f, -0.1f, 0));
                ghost.Transform.Position = mover.Transform.Position with { Y = 0, Z = 3 };
                var down = new Ray(mover.Transform.Position, Vector3.Down);
                Physics.BoxCastAll(down, Vector3.One, into: hits);
                Physics.OverlapSphere(down.Origin, 2, into: colliders);
                Physics.Raycast(down);
                Host.Step();
            }
        }

        static long Garbage(Action action)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
