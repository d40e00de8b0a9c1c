using Tessmoor.Engine.Animation;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Player.Body;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>
/// The shark that hunts on its own: its senses and executors on the root, the drawn body a child that its animator
/// moves. The point it follows at the vovu and its way-point marker are scene objects of their own, never its
/// children, or it would carry its own target along.
/// </summary>
public static class HuntingShark
{
    public const string Name = "HuntingShark";

    /// <summary>The way-point marker's pull: above the player left alone (50), below the player hunted (150).</summary>
    public const int WayPointPriority = 100;

    /// <summary>The states in which the body swims, bites, flinches, turns belly-up and gnaws.</summary>
    public static AnimatorLayer Moves { get; } =
        new AnimatorLayer()
            .State("Swim", Beat(1.1f, 10, 22, 34, loops: true))
            .State("TurnL", Bend(-1))
            .State("TurnR", Bend(1))
            .State(
                "Bite",
                new Clip(0.45f)
                    .Turn("Body", (0, Vector3.Zero), (0.15f, new(-14, 0, 0)), (0.45f, Vector3.Zero))
                    .Move("Body", (0, Vector3.Zero), (0.15f, new(0, 0, 0.25f)), (0.45f, Vector3.Zero))
            )
            .State(
                "GetHit",
                new Clip(0.4f).Turn("Body", (0, Vector3.Zero), (0.1f, new(0, 0, 24)), (0.4f, Vector3.Zero))
            )
            .State("Death", new Clip(1.5f).Turn("Body", (0, Vector3.Zero), (1.5f, new(0, 0, 180))))
            .State("VovuBite", Beat(0.35f, 18, 30, 40, loops: true))
            .Go("Swim", "TurnL", When.Trigger("TurnL"), fade: 0.15f)
            .Go("Swim", "TurnR", When.Trigger("TurnR"), fade: 0.15f)
            .Go("TurnL", "Swim", When.Finished, fade: 0.15f)
            .Go("TurnR", "Swim", When.Finished, fade: 0.15f)
            .Go("Swim", "Bite", When.Trigger("Bite"), fade: 0.05f)
            .Go("Bite", "Swim", When.Finished, fade: 0.1f)
            .Go("Swim", "GetHit", When.Trigger("GetHit"), fade: 0.05f)
            .Go("GetHit", "Swim", When.Finished, fade: 0.1f)
            .Go("Swim", "VovuBite", When.On("VovuBite"), fade: 0.1f)
            .Go("VovuBite", "Swim", When.Off("VovuBite"), fade: 0.2f)
            .GoFromAny("Death", When.Trigger("Death"), fade: 0.2f);

    /// <summary>
    /// A template whose copies swim a ring of the given radius round the given centre, follow
    /// <paramref name="vovuPoint"/> when they go for the vovu and move <paramref name="wayPoint"/> round their ring.
    /// </summary>
    public static Template<BrutalSharkMoveExecutor> Template(
        VovuDamageRecipient vovuPoint,
        NoDamageRecipient wayPoint,
        Vector3 ringCentre,
        float ringRadius = 14,
        int ringPoints = 8
    ) =>
        Engine.Scenes.Template.Of(
            Name,
            root =>
            {
                AddModel(root.AddChild("Model"));
                root.Add(new Waypoints(ringRadius, ringCentre, ringPoints));
                root.Add(new BrutalSharkAttackVovu(vovuPoint));
                root.Add(new DropContainerComponent { Uid = Name });

                root.Add(new WayPointReachedTrigger());
                root.Add(new BrutalSharkDetectPlayerTrigger());
                root.Add(new BrutalSharkAttackPlayerStopTrigger());
                root.Add(new BrutalSharkAttackTrigger());
                root.Add(new BrutalSharkCheckObjectsNearTrigger());
                root.Add(new BrutalSharkStartVovuAttackTrigger());
                root.Add(new BrutalSharkGotIntoPositionTrigger());
                root.Add(new BrutalSharkStartGnawVovuTrigger());
                root.Add(new BrutalSharkStopAttackVovuTrigger());

                var move = root.Add(new BrutalSharkMoveExecutor());
                root.Add(new EnemyAccelerationExecutor(minSpeed: 2, maxSpeed: 6, acceleration: 2));
                root.Add(new BrutalSharkSwimDownExecutor(down: 2));
                root.Add(new BrutalSharkWayCreator(wayPoint));
                root.Add(new PlaceInitForShark());
                root.Add(new BrutalSharkEndAttackExecutor());
                root.Add(new BrutalSharkAnimationAttack());
                root.Add(new EnemyAttackDamageExecutor());
                root.Add(new BrutalSharkGetHitExecutor());
                root.Add(new BrutalSharkDieExecutor(floatUp: 0.3f));
                root.Add(new BrutalSharkJumpAttackExecutor());
                root.Add(new BrutalSharkGnawVovuExecutor());
                return move;
            }
        );

    /// <summary>
    /// Places a hunting shark in the scene with its two markers, wakes its brain and starts its patrol. The copy
    /// is active before its brain gathers what it carries.
    /// </summary>
    public static BrutalSharkManager Place(
        Container scene,
        EnemyModel model,
        Vector3 ringCentre,
        float ringRadius = 14
    )
    {
        var vovuPoint = scene.Instantiate(
            Engine.Scenes.Template.Of("SharkVovuPoint", root => root.Add(new VovuDamageRecipient()))
        );
        var wayPoint = scene.Instantiate(
            Engine.Scenes.Template.Of(
                "SharkWayPoint",
                root => root.Add(new NoDamageRecipient { Priority = WayPointPriority })
            )
        );
        var body = scene.Instantiate(Template(vovuPoint, wayPoint, ringCentre, ringRadius)).Object;
        body.Transform.LocalScale = new Vector3(model.Scale);
        var brain = new BrutalSharkManager(
            scene.Resolve<EnemyBrainExecutorManager>(),
            scene.Resolve<EnemyBrainTriggerListener>(),
            scene.Signals,
            scene.ResolveOrNull<Movement>()
        );
        brain.Initialiaze(body, model);
        brain.StartEnemy();
        return brain;
    }

    static void AddModel(SceneObject model)
    {
        var body = model.AddPart("Body", SharkModel.Body);
        var flank = body.AddPart("Flank", SharkModel.Flank, SharkModel.FlankJoint);
        flank.AddPart("Tail", SharkModel.Tail, SharkModel.TailJoint);
        model.Add(new Animator(Moves));
    }

    /// <summary>The tail beat: body, flank and tail swing further the further back they are.</summary>
    static Clip Beat(float seconds, float body, float flank, float tail, bool loops) =>
        new Clip(seconds, loops)
            .Turn(
                "Body",
                (0, new(0, -body * 0.3f, 0)),
                (seconds / 2, new(0, body * 0.3f, 0)),
                (seconds, new(0, -body * 0.3f, 0))
            )
            .Turn(
                "Body/Flank",
                (0, new(0, flank, 0)),
                (seconds / 2, new(0, -flank, 0)),
                (seconds, new(0, flank, 0))
            )
            .Turn(
                "Body/Flank/Tail",
                (0, new(0, tail, 0)),
                (seconds / 2, new(0, -tail, 0)),
                (seconds, new(0, tail, 0))
            );

    /// <summary>A hard turn: the body bends towards the side and the tail sweeps the other way.</summary>
    static Clip Bend(float side) =>
        new Clip(1.4f)
            .Turn("Body", (0, Vector3.Zero), (0.5f, new(0, 28 * side, 0)), (1.4f, Vector3.Zero))
            .Turn("Body/Flank", (0, Vector3.Zero), (0.5f, new(0, -30 * side, 0)), (1.4f, Vector3.Zero))
            .Turn("Body/Flank/Tail", (0, Vector3.Zero), (0.5f, new(0, -40 * side, 0)), (1.4f, Vector3.Zero));
}
