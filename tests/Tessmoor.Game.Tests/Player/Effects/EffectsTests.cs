/*
 * Checks how blows wear down worn equipment and how named effects are looked up, spawned and
 * removed. The armour tests fire SignalDamage on a bus of their own and read the storage
 * afterwards, with no call to ArmorDamage beyond making and disposing it. The effect tests build a
 * small FxDatabase and an FxSpawner, which is initialized before it spawns anything.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.World.Signals;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Player.Effects;

public sealed class EffectsTests : HeadlessTest
{
    /// <summary>
    /// In the worn text a dash is an empty cell and the number after @ is durability. Thus 7 and 3
    /// make 10, and one blow leaves 9. Hunger and Thirst cost nothing even with the creature flag
    /// set.
    /// </summary>
    [Theory]
    [InlineData("Shark", true, "Axe:1@7 - Axe:1@3", 9)]
    [InlineData("Reef", true, "- Axe:1@1 -", 0)]
    [InlineData("Shark", false, "Axe:1@7 - Axe:1@3", 10)]
    [InlineData("Hunger", true, "Axe:1@7 - Axe:1@3", 10)]
    [InlineData("Thirst", true, "Axe:1@7 - Axe:1@3", 10)]
    public void A_creature_s_blow_wears_one_worn_piece_by_one_point_and_may_break_it(
        string kind,
        bool byCreature,
        string worn,
        int durabilityLeft
    )
    {
        var signals = new SignalBus();
        signals.Declare<SignalDamage>();
        var equipment = StorageOf(worn);
        var armour = new ArmorDamage(equipment, signals);

        signals.Fire(new SignalDamage(byCreature, kind, Damage: 40));

        Assert.Equal(durabilityLeft, equipment.Cells.Sum(cell => cell.Durability));
        // A piece worn down to 0 leaves its cell empty: the single axe with 1 point is gone, while
        // the pair stays.
        Assert.Equal(durabilityLeft > 0 ? 2 : 0, equipment.Cells.Count(cell => cell.Thing is not null));
        // After disposal a blow that would otherwise cost a point changes nothing, which shows
        // that the subscription has ended.
        armour.LateDispose();
        signals.Fire(new SignalDamage(true, "Shark", 1));
        Assert.Equal(durabilityLeft, equipment.Cells.Sum(cell => cell.Durability));
    }

    [Fact]
    public void Over_many_blows_every_worn_piece_with_durability_left_is_chosen_and_no_other()
    {
        var signals = new SignalBus();
        signals.Declare<SignalDamage>();
        var equipment = StorageOf("Axe:1@20 Plank:1 Axe:1@20 -");
        _ = new ArmorDamage(equipment, signals);

        for (var blow = 0; blow < 20; blow++)
            Host.Run(() => signals.Fire(new SignalDamage(true, "Shark", 1)));

        // The two axes start with 40 points and lose one for each of 20 blows. Had one axe taken
        // them all, the two would stand at 0 and 20, both outside the range checked next.
        Assert.Equal(20, equipment.Cells[0].Durability + equipment.Cells[2].Durability);
        Assert.InRange(equipment.Cells[0].Durability, 1, 19);
        // The plank has no durability, so it must never be picked and stays whole.
        Assert.Equal("Plank", equipment.Cells[1].Thing?.Uid);
    }

    [Fact]
    public void The_later_of_two_effects_with_one_uid_holds_and_an_unknown_uid_shows_nothing()
    {
        var (first, second) = (
            new AudioClip("first", 0.1f, _ => { }),
            new AudioClip("second", 0.1f, _ => { })
        );
        // Both entries have the uid Splash and no particles, so the lookup has to give the second
        // clip, and null for the particle.
        var database = new FxDatabase([new("Splash", [first], []), new("Splash", [second], [])]);
        var spawner = Host.Run(() =>
        {
            var made = new FxSpawner(database);
            made.Initialize();
            return made;
        });

        Assert.Same(second, database.GetRandomAudio("Splash"));
        Assert.Null(database.GetRandomParticle("Splash"));
        // An unknown uid must not throw; it leaves a log entry that names the effect.
        Host.Run(() => spawner.Spawn("Fireworks", Vector3.Zero, Quaternion.Identity));
        Assert.Contains(Host.Log, entry => entry.Message.Contains("Unknown effect `Fireworks`"));
    }

    [Fact]
    public void A_known_effect_stands_under_the_effects_holder_with_a_sound_source_for_five_seconds()
    {
        var database = new FxDatabase([new("Splash", [], [Template.Of("Ring", _ => { })])]);
        Host.Run(() =>
        {
            var spawner = new FxSpawner(database);
            spawner.Initialize();
            spawner.Spawn("Splash", new Vector3(1, 2, 3), Quaternion.Identity);
        });
        // Searches the scene anew on each call, so it gives null once the effect has been removed.
        SceneObject? Ring() => Host.Run(() => Scene.FindNamed("Ring"));

        var ring = Assert.IsType<SceneObject>(Ring());
        Assert.Equal(
            ("FX", new Vector3(1, 2, 3), true),
            Host.Run(() =>
                (
                    ring.Transform.Parent?.Object.Name,
                    ring.Transform.Position,
                    ring.Get<AudioSource>() is not null
                )
            )
        );
        // The two waits enclose the lifetime of five seconds: the effect is still there at 4.8 s
        // and gone at 5.2 s.
        Host.StepSeconds(4.8);
        Assert.NotNull(Ring());
        Host.StepSeconds(0.4);
        Assert.Null(Ring());
    }
}
