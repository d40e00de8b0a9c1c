/*
 * Plays random scripts of changes to colliders and asks that carrying contacts over from step to
 * step reports just what a fresh search does. Play runs a script in a host of its own, Apply turns
 * each Change into an edit of the slots or holders, and Heard writes what the colliders are told
 * into one shared list. The same script is played with CarriesOver off and then on, and the two
 * logs must be equal. A second test goes through door and floor cases by hand, on the host that
 * the test class provides, and compares names only.
 */
using CsCheck;
using Tessmoor.Engine.Collision;

namespace Tessmoor.Engine.Tests.Collision;

/// <summary>A collider that stands still goes over what it found round itself before instead of searching again.</summary>
public sealed class CarriedContactTests : CollisionTest
{
    const int Slots = 8;

    /// <summary>
    /// Make gives Kinematic and Trigger a kinematic RigidBody and Falling a free one. Scenery and
    /// Walker get none; a Walker is a CapsuleMover.
    /// </summary>
    enum Kind
    {
        Scenery,
        Kinematic,
        Trigger,
        Falling,
        Walker,
    }

    /// <summary>
    /// Add needs an empty slot, and Move, Destroy, Toggle, Resize, Layer and SwitchTrigger a filled
    /// one. MoveHolder and SeparateLayers work either way and use only whether the slot number is
    /// even. Wait matches no case in Apply and so does nothing.
    /// </summary>
    enum Act
    {
        Add,
        Move,
        MoveHolder,
        Destroy,
        Toggle,
        Resize,
        Layer,
        SwitchTrigger,
        SeparateLayers,
        Wait,
    }

    /// <param name="At">Half steps along each axis; the sizes are whole ones, so faces often meet exactly.</param>
    readonly record struct Change(Act Act, int Slot, Kind Kind, (int X, int Y, int Z) At)
    {
        public override string ToString() => $"{Act} {Slot} {Kind} {At}";
    }

    [Fact]
    public void What_a_still_collider_carries_over_is_what_a_full_search_finds_as_things_move_appear_and_vanish()
    {
        var at = Gen.Select(Gen.Int[-3, 3], Gen.Int[-1, 2], Gen.Int[-3, 3]);
        var change = Gen.Select(Gen.Enum<Act>(), Gen.Int[0, Slots - 1], Gen.Enum<Kind>(), at)
            .Select((act, slot, kind, place) => new Change(act, slot, kind, place));
        // Most steps change little or nothing, as most do in the game.
        var steps = change.Array[0, 3].Array[10, 40];
        try
        {
            // Play reaches its world through the static CollisionWorld.Current and Physics, so
            // samples run one at a time. A failing script is printed with steps parted by bars,
            // through Change.ToString.
            steps.Sample(
                script => Assert.Equal(Play(script, carryOver: false), Play(script, carryOver: true)),
                iter: 150,
                threads: 1,
                print: script => string.Join(" | ", script.Select(step => string.Join(", ", step)))
            );
        }
        finally
        {
            // Play makes and disposes hosts of its own, so the host of this test is made the
            // default again even when a sample fails.
            Host.Runtime.MakeDefault();
        }
    }

    [Theory]
    [InlineData("a door swings against it")]
    [InlineData("a door swings away from it")]
    [InlineData("a floor is built beside it")]
    [InlineData("the floor beside it is taken down")]
    [InlineData("the floor beside it is switched off")]
    [InlineData("the floor beside it grows into it")]
    public void A_body_at_rest_hears_what_changes_beside_it_when(string change)
    {
        var crate = Box(default, Vector3.One, "Crate");
        crate.Object.Add(new RigidBody { IsKinematic = true });
        var heard = crate.Object.Add<Heard>().Lines;
        // A door's leaf turns on a hinge at its edge; it has no body of its own, so only the crate can find it.
        // Shut, it lies against the crate's side; open, it stands off the crate's corner.
        var hinge = new SceneObject("Hinge");
        // Shut, the leaf's centre is at x 0.55 and its near face at 0.5, right on the crate's
        // side. Turned by -90 degrees it spans x 0.55 to 1.55, which leaves a gap of 0.05.
        hinge.Transform.Position = new Vector3(0.55f, 0, 0.5f);
        var leaf = Box(new Vector3(0, 0, -0.5f), new(0.1f, 1, 1), "Leaf");
        leaf.Transform.SetParent(hinge.Transform, keepWorldPose: false);
        var (shut, open) = (Vector3.Zero, new Vector3(0, -90, 0));
        hinge.Transform.EulerAngles = change == "a door swings away from it" ? shut : open;
        // The floor spans x -1.5 to -0.5 and so meets the crate's face at -0.5. At a width of 0.5
        // it ends at -0.75, a gap of 0.25, until it grows.
        var floor = change == "a floor is built beside it" ? null : Box(new(-1, 0, 0), Vector3.One, "Floor");
        if (change == "the floor beside it grows into it")
            floor!.Size = new Vector3(0.5f, 1, 1);

        Steps(3);
        // Order is lazy and the list goes on growing, so ToArray is needed to keep what was heard
        // up to here.
        var before = heard.Order().ToArray();
        if (change == "a door swings against it")
            hinge.Transform.EulerAngles = shut;
        else if (change == "a door swings away from it")
            hinge.Transform.EulerAngles = open;
        else if (change == "a floor is built beside it")
            Box(new(-1, 0, 0), Vector3.One, "Floor");
        else if (change == "the floor beside it is taken down")
            floor!.Object.DestroyNow();
        else if (change == "the floor beside it is switched off")
            floor!.Enabled = false;
        else
            floor!.Size = Vector3.One;
        Steps(2);

        // These lists cover the whole run, including what was heard before the change. They are
        // sorted, which is why "part" stands before the "strike" that came earlier.
        string[] expected = change switch
        {
            "a door swings against it" => ["strike Floor", "strike Leaf"],
            "a door swings away from it" => ["part Leaf", "strike Floor", "strike Leaf"],
            "a floor is built beside it" or "the floor beside it grows into it" => ["strike Floor"],
            _ => ["part Floor", "strike Floor"],
        };
        string[] first = change switch
        {
            "a door swings away from it" => ["strike Floor", "strike Leaf"],
            "a floor is built beside it" or "the floor beside it grows into it" => [],
            _ => ["strike Floor"],
        };
        Assert.Equal(first, before);
        Assert.Equal(expected, heard.Order());
    }

    /// <summary>Plays the script in a runtime of its own; gives what was heard in each step, sorted, since
    /// their order within a step is no contract.</summary>
    static List<string> Play(Change[][] script, bool carryOver)
    {
        using var host = new HeadlessHost();
        // Set before the first collider exists, so the whole script runs in one mode.
        CollisionWorld.Current.Contacts.CarriesOver = carryOver;
        var (told, log) = (new List<string>(), new List<string>());
        var holders = new[] { new SceneObject("Holder 0"), new SceneObject("Holder 1") };
        var slots = new Collider?[Slots];
        for (var step = 0; step < script.Length; step++)
        {
            foreach (var change in script[step])
                Apply(change, slots, holders, told);
            // Slightly more than a fixed step of 0.02 seconds, so rounding can't leave the step
            // undone.
            host.Clock.Advance(TimeSpan.FromSeconds(0.02001));
            host.Runtime.Step();
            // The heading is logged even for a silent step, so a line heard one step late makes
            // the logs differ.
            log.Add($"step {step}");
            log.AddRange(told.Order());
            told.Clear();
        }
        return log;
    }

    static void Apply(Change change, Collider?[] slots, SceneObject[] holders, List<string> told)
    {
        var place = new Vector3(change.At.X, change.At.Y, change.At.Z) / 2;
        var slot = slots[change.Slot];
        // Destroy leaves the dead collider in its slot. It is cleared here at the next change to
        // that slot, so that Add can fill it again.
        if (slot is { Exists: false })
            slot = slots[change.Slot] = null;
        // A change that doesn't fit its slot falls through without effect, such as Add on a filled
        // slot or Resize on a sphere. Any random script can therefore be played.
        switch (change.Act, slot)
        {
            case (Act.Add, null):
                slots[change.Slot] = Make(change.Kind, $"{change.Kind} {change.Slot}", place, told);
                slots[change.Slot]!.Transform.SetParent(holders[change.Slot % 2].Transform);
                break;
            case (Act.Move, { } collider):
                collider.Transform.Position = place;
                break;
            case (Act.MoveHolder, _):
                // Place is halved again, so a holder moves in quarter steps and takes its children
                // off the grid of half steps: an X of 3 gives 1.5 for a collider but 0.75 for a
                // holder.
                holders[change.Slot % 2].Transform.Position = place / 2;
                break;
            case (Act.Destroy, { } collider):
                collider.Object.DestroyNow();
                break;
            case (Act.Toggle, { } collider):
                collider.Enabled = !collider.Enabled;
                break;
            case (Act.Resize, BoxCollider box):
                box.Size = box.Size.X == 1 ? new Vector3(1.5f, 0.5f, 1) : Vector3.One;
                break;
            case (Act.Layer, { } collider):
                collider.Object.Layer = collider.Object.Layer == 9 ? Layers.Default : 9;
                break;
            case (Act.SwitchTrigger, { } collider):
                collider.IsTrigger = !collider.IsTrigger;
                break;
            case (Act.SeparateLayers, _):
                // An even slot lets the default layer and layer 9 touch, an odd one keeps them
                // apart.
                Physics.SetLayersTouch(Layers.Default, 9, change.Slot % 2 == 0);
                break;
        }
    }

    static Collider Make(Kind kind, string name, Vector3 place, List<string> told)
    {
        Collider collider = kind switch
        {
            Kind.Walker => new CapsuleMover { Radius = 0.25f, Height = 1 },
            Kind.Falling => new SphereCollider(),
            _ => new BoxCollider { IsTrigger = kind == Kind.Trigger },
        };
        var holder = Place(collider, place, name);
        if (kind is Kind.Kinematic or Kind.Trigger)
            holder.Object.Add(new RigidBody { IsKinematic = true });
        else if (kind == Kind.Falling)
            holder.Object.Add(new RigidBody());
        holder.Object.Add(new Heard { Told = told });
        return holder;
    }

    void Steps(int count)
    {
        for (var step = 0; step < count; step++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(0.02001));
            Host.Runtime.Step();
        }
    }

    sealed class Heard : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionExit
    {
        public List<string> Lines { get; } = [];
        public List<string>? Told { get; init; }

        public void OnTriggerEnter(Collider other) => Note($"enter {other.Object.Name}");

        public void OnTriggerStay(Collider other) => Note($"stay {other.Object.Name}");

        public void OnTriggerExit(Collider other) => Note($"exit {other.Object.Name}");

        public void OnCollisionEnter(Contact contact) =>
            Note($"strike {contact.Object.Name}", $" at {contact.Point} {contact.Normal}");

        public void OnCollisionExit(Contact contact) =>
            Note($"part {contact.Object.Name}", $" at {contact.Point} {contact.Normal}");

        /// <summary>
        /// Lines takes the bare event, which the cases written by hand compare. Told, when there is
        /// one, also takes the hearer's name and the contact's point and normal, so both ways of
        /// searching must agree on these as well.
        /// </summary>
        void Note(string line, string where = "")
        {
            Lines.Add(line);
            Told?.Add($"{Object.Name} hears {line}{where}");
        }
    }
}
