using Tessmoor.Engine.Animation;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.World;
using static Tessmoor.Game.Art.Models.CreatureModels;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// The creatures as a scene places them: the components their brain wires on the root, the drawn body a child
/// named "Model" that carries the animator and the states the brains listen for.
/// </summary>
public static class CreatureTemplates
{
    const float Quick = 0.1f;

    static readonly Condition Living = When.Off("Death");

    /// <summary>The spider's shot: a gob that bursts in a green splash, on the layer that meets the player.</summary>
    public static Template<Bullet> Spit { get; } =
        Template.Of(
            "Spit",
            root =>
            {
                root.Layer = GameLayers.Enemy;
                root.AddChild("Gob").Show(CreatureModels.Spit).CastsShadows = false;
                root.Add(new AudioSource());
                var splash = root.AddChild("Splash");
                splash.Show(SpitSplash, Material.Unlit);
                splash.SetActive(false);
                return root.Add(new Bullet(splash) { HitSound = CreatureSounds.SpitSplat });
            }
        );

    /// <summary>The bot's states; "Attack" and "Get hit" hold it still.</summary>
    public static AnimatorLayer BotMoves { get; } =
        new AnimatorLayer()
            .State("Idle", Breathe())
            .State("Walk", Stride(1, 28))
            .State("Run", Stride(0.6f, 45))
            .State(
                "Attack",
                new Clip(0.6f)
                    .Turn(
                        "Hips/ArmR",
                        (0, Vector3.Zero),
                        (0.25f, new(-150, 0, 0)),
                        (0.4f, new(40, 0, 0)),
                        (0.6f, Vector3.Zero)
                    )
                    .Turn(
                        "Hips/Body",
                        (0, Vector3.Zero),
                        (0.3f, new(-8, 0, 0)),
                        (0.4f, new(14, 0, 0)),
                        (0.6f, Vector3.Zero)
                    )
            )
            .State(
                "Get hit",
                new Clip(0.45f).Turn("Hips", (0, Vector3.Zero), (0.1f, new(-14, 0, 6)), (0.45f, Vector3.Zero))
            )
            .State(
                "Death",
                new Clip(1.1f)
                    .Turn("Hips", (0, Vector3.Zero), (1.1f, new(-86, 0, 0)))
                    .Move("Hips", (0, Vector3.Zero), (1.1f, new(0, -0.68f, -0.3f)))
            )
            .State(
                "Climb",
                new Clip(0.8f, loops: true)
                    .Turn("Hips/ArmL", (0, new(-160, 0, 0)), (0.4f, new(-120, 0, 0)), (0.8f, new(-160, 0, 0)))
                    .Turn("Hips/ArmR", (0, new(-120, 0, 0)), (0.4f, new(-160, 0, 0)), (0.8f, new(-120, 0, 0)))
            )
            .GoFromAny("Death", When.On("Death"), 0.15f)
            .GoFromAny("Attack", When.Trigger("Attack") & Living, Quick)
            .GoFromAny("Get hit", When.Trigger("GetHit") & Living, Quick)
            .Go("Attack", "Idle", When.Finished, Quick)
            .Go("Get hit", "Idle", When.Finished, Quick)
            .Go("Idle", "Climb", When.On("ClimbingOnLadder"), Quick)
            .Go("Walk", "Climb", When.On("ClimbingOnLadder"), Quick)
            .Go("Climb", "Idle", When.Off("ClimbingOnLadder"), Quick)
            .Go("Idle", "Walk", When.On("Walk"), 0.2f)
            .Go("Walk", "Run", When.On("Run"), 0.2f)
            .Go("Run", "Walk", When.Off("Run"), 0.2f)
            .Go("Walk", "Idle", When.Off("Walk"), 0.2f)
            .Go("Run", "Idle", When.Off("Walk"), 0.2f);

    /// <summary>The biting spider's states, as its adapter names them.</summary>
    public static AnimatorLayer SpiderMoves { get; } =
        new AnimatorLayer()
            .State("Idle", Scuttle(2.4f, 4))
            .State("Walk", Scuttle(0.5f, 22))
            .State("Bite", Lunge(0.5f))
            .State("GetHit", Recoil())
            .State("Death", Curl())
            .GoFromAny("Death", When.On("Death"), Quick)
            .GoFromAny("Bite", When.Trigger("Bite") & Living, Quick)
            .GoFromAny("GetHit", When.Trigger("GetHit") & Living, Quick)
            .Go("Bite", "Idle", When.Finished, Quick)
            .Go("GetHit", "Idle", When.Finished, Quick)
            .Go("Idle", "Walk", When.Value("Walking", speed => speed > 0.05f), 0.15f)
            .Go("Walk", "Idle", When.Value("Walking", speed => speed <= 0.05f), 0.15f);

    /// <summary>The spitting spider's states; "Attack" and "Get hit" hold it still.</summary>
    public static AnimatorLayer SpitterMoves { get; } =
        new AnimatorLayer()
            .State("Idle", Scuttle(2.4f, 4))
            .State("Move", Scuttle(0.5f, 22))
            .State("Attack", Lunge(0.55f))
            .State("Get hit", Recoil())
            .State("Death", Curl())
            .GoFromAny("Death", When.Off("Alive"), Quick)
            .GoFromAny("Attack", When.Trigger("Hit") & When.On("Alive"), Quick)
            .GoFromAny("Get hit", When.Trigger("GetHit") & When.On("Alive"), Quick)
            .Go("Attack", "Idle", When.Finished, Quick)
            .Go("Get hit", "Idle", When.Finished, Quick)
            .Go("Idle", "Move", When.On("Move"), 0.15f)
            .Go("Move", "Idle", When.Off("Move"), 0.15f);

    /// <summary>A raider with a club that hunts what it sees and walks round walls to get at it.</summary>
    public static Template<MeleeAttacker> Bot { get; } =
        Template.Of(
            "Bot",
            root =>
            {
                (root.Layer, root.Tag) = (GameLayers.Enemy, Tags.Enemy);
                root.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.3f,
                        Height = 1.7f,
                        Centre = new(0, 0.85f, 0),
                    }
                );
                root.Add(new AudioSource());
                root.Add(new Mortal());
                root.Add(new WalkAgent());
                root.Add(new MoverBot());
                root.Add(new ActiveBotLocator { Delay = 0.5f });
                AddBotModel(root.AddChild("Model"));
                return root.Add(new MeleeAttacker { Sound = CreatureSounds.ClubHit });
            }
        );

    /// <summary>A spider that wanders its island and bites.</summary>
    public static Template<MeleeAttacker> Spider { get; } =
        Template.Of(
            "Spider",
            root =>
            {
                AddSpiderBody(root);
                AddSpiderModel(root.AddChild("Model"), SpiderMoves);
                return root.Add(new MeleeAttacker { Sound = CreatureSounds.ClubHit });
            }
        );

    /// <summary>A spider that keeps its distance and spits from its jaws.</summary>
    public static Template<RangeAttacker> SpittingSpider { get; } =
        Template.Of(
            "SpittingSpider",
            root =>
            {
                AddSpiderBody(root);
                var animator = AddSpiderModel(root.AddChild("Model"), SpitterMoves);
                animator.SetBool("Alive", true);
                var jaws = root.AddChild("FirePoint");
                jaws.Transform.LocalPosition = new Vector3(0, 0.35f, 0.35f);
                return root.Add(new RangeAttacker(Spit, jaws.Transform));
            }
        );

    static void AddBotModel(SceneObject model)
    {
        var hips = model.AddChild("Hips");
        hips.AddPart("Body", BotBody);
        hips.AddPart("ArmL", BotArm, ShoulderL);
        hips.AddPart("ArmR", BotClubArm, ShoulderR);
        hips.AddPart("LegL", BotLeg, HipL);
        hips.AddPart("LegR", BotLeg, HipR);
        model.Add(new Animator(BotMoves));
    }

    /// <summary>What both spiders are: a small body that wanders its island, keeps out of the water and looks for the player.</summary>
    static void AddSpiderBody(SceneObject root)
    {
        (root.Layer, root.Tag) = (GameLayers.Enemy, Tags.Enemy);
        root.Add(
            new CapsuleMover
            {
                Radius = 0.3f,
                Height = 0.6f,
                Centre = new(0, 0.32f, 0),
            }
        );
        root.Add(new AudioSource());
        root.Add(new Mortal());
        root.Add(new Mover { IsWaterCheck = true });
        root.Add(new PlayerLocator());
        root.Add(new WalkerRandom());
    }

    static Animator AddSpiderModel(SceneObject model, AnimatorLayer moves)
    {
        var body = model.AddPart("Body", SpiderBody, new Vector3(0, 0.3f, 0));
        var index = 0;
        foreach (var (joint, yaw) in SpiderLegs())
        {
            var leg = body.AddPart($"Leg{index++}", SpiderLeg, joint);
            leg.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        }
        return model.Add(new Animator(moves));
    }

    static Clip Breathe() =>
        new Clip(2.4f, loops: true).Move(
            "Hips/Body",
            (0, Vector3.Zero),
            (1.2f, new(0, 0.015f, 0)),
            (2.4f, Vector3.Zero)
        );

    static Clip Stride(float seconds, float swing) =>
        new Clip(seconds, loops: true)
            .Turn(
                "Hips/LegL",
                (0, new(swing, 0, 0)),
                (seconds / 2, new(-swing, 0, 0)),
                (seconds, new(swing, 0, 0))
            )
            .Turn(
                "Hips/LegR",
                (0, new(-swing, 0, 0)),
                (seconds / 2, new(swing, 0, 0)),
                (seconds, new(-swing, 0, 0))
            )
            .Turn(
                "Hips/ArmL",
                (0, new(-swing, 0, 0)),
                (seconds / 2, new(swing, 0, 0)),
                (seconds, new(-swing, 0, 0))
            )
            .Turn(
                "Hips/ArmR",
                (0, new(swing * 0.6f, 0, 0)),
                (seconds / 2, new(-swing * 0.6f, 0, 0)),
                (seconds, new(swing * 0.6f, 0, 0))
            );

    static Clip Scuttle(float seconds, float lift) =>
        new Clip(seconds, loops: true)
            .Move(
                "Body",
                (0, new(0, 0.3f, 0)),
                (seconds / 2, new(0, 0.3f + lift / 1000, 0)),
                (seconds, new(0, 0.3f, 0))
            )
            .Turn(
                "Body",
                (0, new(0, -lift / 4, 0)),
                (seconds / 2, new(0, lift / 4, 0)),
                (seconds, new(0, -lift / 4, 0))
            );

    static Clip Lunge(float seconds) =>
        new Clip(seconds)
            .Move(
                "Body",
                (0, new(0, 0.3f, 0)),
                (seconds * 0.4f, new(0, 0.38f, 0.18f)),
                (seconds, new(0, 0.3f, 0))
            )
            .Turn("Body", (0, Vector3.Zero), (seconds * 0.4f, new(-18, 0, 0)), (seconds, Vector3.Zero));

    static Clip Recoil() =>
        new Clip(0.4f).Move(
            "Body",
            (0, new(0, 0.3f, 0)),
            (0.1f, new(0, 0.34f, -0.12f)),
            (0.4f, new(0, 0.3f, 0))
        );

    static Clip Curl() =>
        new Clip(1)
            .Turn("Body", (0, Vector3.Zero), (1, new(0, 0, 180)))
            .Move("Body", (0, new(0, 0.3f, 0)), (1, new(0, 0.12f, 0)));
}
