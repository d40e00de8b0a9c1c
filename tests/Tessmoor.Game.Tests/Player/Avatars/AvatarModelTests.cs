/*
 * Tests the player's figure without a screen: its gait, its movement, its change of items and its
 * clothes. The first three tests drive one man, made in the constructor, through his Animator and
 * Movement, and read joints, positions and events as frames pass. The last needs no frames and
 * compares the tables of items, garments and looks.
 */
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Art.People.Wardrobe;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Player.Avatars;

public sealed class AvatarModelTests : HeadlessTest
{
    readonly ManControllerView _man;

    public AvatarModelTests() =>
        _man = ManControllerView.AddTo(new SceneObject("Man"), Cast.Looks[ESkinType.Survivor]);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2.8f)]
    [InlineData(0, 4)]
    [InlineData(45, 2.8f)]
    [InlineData(90, 2.8f)]
    [InlineData(180, 2.8f)]
    [InlineData(-135, 2.8f)]
    public void A_foot_on_the_ground_stays_where_it_is(float heading, float speed)
    {
        const int Frames = 240;
        var velocity = Quaternion.Euler(0, heading, 0) * Vector3.Forward * speed;
        _man.Animator.SetVelocity(velocity);
        List<Vector3> ankles = [];
        // The frames below zero let the gait settle and are not recorded. The 240 from zero on
        // are.
        for (var frame = -Frames; frame < Frames; frame++)
        {
            Host.Step();
            // The animator is only told the speed and the test moves the body, so a planted foot
            // must slide back under it exactly as fast.
            _man.Transform.Position += velocity * Frame.Delta;
            if (frame >= 0)
                ankles.Add(_man.Person[Joint.RightFoot].Position);
        }

        // A step counts as planted when the ankle is low in both of two neighbouring frames.
        var planted = ankles
            .Zip(ankles.Skip(1))
            .Where(step => step is { First.Y: < 0.101f, Second.Y: < 0.101f })
            .ToList();
        // The lower bound, 240 / 7 = 34, matters because a check of all steps in an empty list
        // would pass.
        Assert.InRange(planted.Count, Frames / 7, Frames * 0.6);
        Assert.All(planted, step => Assert.InRange(Vector3.Distance(step.First, step.Second), 0, 0.003));
    }

    [Fact]
    public void A_reported_place_is_reached_in_a_tenth_of_a_second_and_not_overshot()
    {
        List<Vector3> velocities = [];
        _man.Movement.ChangeVelocity += velocities.Add;

        _man.Movement.MoveToPoint(new Vector3(0.5f, 0, 0));
        Host.Step();
        // Half a unit in a tenth of a second is a speed of 5, so one frame covers 5 times its
        // length.
        Assert.Equal(5 * Frame.Delta, _man.Transform.Position.X, 0.001);
        Host.StepSeconds(0.2);

        Assert.Equal(0.5, _man.Transform.Position.X, 0.001);
        // The speed is reported when it changes and not in every frame: once on setting off and
        // once on arrival.
        Assert.Equal([new Vector3(5, 0, 0), Vector3.Zero], velocities);
    }

    [Fact]
    public void Only_the_last_of_two_changes_of_item_is_made_and_only_once()
    {
        List<string> made = [];
        _man.Animator.SubscribeEquipFromEvent(() => made.Add("Axe"));
        Host.Step();
        // The first change has not been made yet, and this one takes its place.
        _man.Animator.SubscribeEquipFromEvent(() => made.Add("Hook"));
        Assert.Empty(made);

        Host.StepSeconds(2);

        Assert.Equal(["Hook"], made);
    }

    [Fact]
    public void Everything_that_can_be_worn_has_a_garment_for_its_slot_that_fits_every_skin()
    {
        // Backpacks are let in by their kind, whatever IsWorn says of them.
        var wearable = GameContent
            .Shipped.Get<ItemTable>()
            .Where(item => item.IsWorn || item.Kind == ThingClass.Backpack);

        Assert.All(wearable, item => Assert.Equal(item.Kind, ClothData.Shipped.GetCloth(item.Uid.Uid).Type));
        Assert.All(
            Garments.All,
            garment => Assert.All(Cast.Looks.Values, look => Assert.NotEmpty(garment.FittedTo(look)))
        );
    }
}
