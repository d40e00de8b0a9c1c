/*
 * Stages a small world of its own from a CreatureDesk, lays nine floors and lets a real shark hunt
 * them, with the camera moved by hand for each picture. The shark's scenes follow its own course:
 * leap, gnawed floor, then death by a blow the chapter deals. A raider bot with a health bar
 * closes the chapter. Camera and canvas are made inside the staging callback and used after it.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Creatures;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Shared.Settings;
using Tessmoor.Verbs.Desks;

namespace Tessmoor.Tour.Chapters;

/// <summary>A hunting shark at a vovu of real floors, with no server: its leap, the gap it leaves, its body, and a bot.</summary>
sealed class CreaturesChapter : IChapter
{
    /// <summary>
    /// Spacing of the floors; the bot's place and its camera are measured in it too.
    /// </summary>
    const float Cell = 1.5f;

    static readonly EnemyModel Shark = new()
    {
        Index = new("Shark", 1),
        MaxHP = 100,
        AttackSpeed = 1,
        MinDamage = 10,
        MaxDamage = 12,
        PlayerDetectionRadius = 12,
    };

    static readonly EnemyModel Raider = new()
    {
        Index = new("Bot", 1),
        MaxHP = 100,
        MovementSpeed = 2,
        PlayerDetectionRadius = 10,
        AttackRange = 1.5f,
        AttackSpeed = 1,
        ActionType = EnemyActionType.Passive,
    };

    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        Camera camera = null!;
        Canvas canvas = null!;
        tourist.Stage(() =>
        {
            // Least and greatest delay are both 3, which takes the chance out of when the shark
            // attacks.
            SceneContext.Create(
                new CreatureDesk(
                    new ExtraSettings
                    {
                        MinDelayNextSharkAttack = 3,
                        MaxDelayNextSharkAttack = 3,
                        SharkAttackVovuTime = 4,
                    }
                )
            );
            new SceneObject("Sky").Add(new Sky { TimeOfDay = 0.42f });
            new SceneObject("Sea").Add<Sea>();
            camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 50 });
            Soundscape.Music.Instantiate();
            Soundscape.Effects.Instantiate();
            canvas = UiCanvases.Scene.Instantiate();
        });
        // Single throws unless exactly one context is on stage, so a leftover or missing scene
        // shows up here and not later.
        var scene = Scene.FindAll<SceneContext>().Single().Container;
        CreatureDesk.Ready(scene);
        var builder = scene.Resolve<INewBuild>();
        // Both loops run from -1 to 1, giving nine floors at -1.5, 0 and 1.5 with their middle at
        // the origin, which is also the centre of the shark's ring.
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 1; z++)
            builder.Build(
                new NewBuildValue { Uid = "ThatchFoundation", Position = new(x * Cell, 0, z * Cell) }
            );
        // Counted before the shark is placed, so that any lower count later means a floor has
        // gone.
        var floors = scene.Resolve<NewBuildData>().GetAll().Count;
        var shark = HuntingShark.Place(scene, Shark, ringCentre: Vector3.Zero);
        var body = shark.GetObject().Transform;
        Look(camera, from: new(7, 3.5f, -9), at: Vector3.Zero);

        // The status alone could hold while the shark is still under water, so its body must also
        // be above 0.3. The limit is long because it has to circle and wait first.
        tourist.Until(
            "the shark leaps at the vovu",
            () => shark.Status == StatusBrutalShark.AttackVovu && body.Position.Y > 0.3f,
            withinSeconds: 120
        );
        // Aimed from where the body is at this moment, and snapped at once, since the leap goes
        // on.
        Look(camera, from: body.Position + new Vector3(4, 2.2f, -4), at: body.Position);
        tourist.Snap("shark-leap");

        tourist.Until(
            "a floor is gnawed away",
            () => scene.Resolve<NewBuildData>().GetAll().Count < floors,
            withinSeconds: 60
        );
        user.Wait(1);
        Look(camera, from: new(0, 7, -6), at: Vector3.Zero);
        tourist.Snap("vovu-gap");

        // A blow of its full 100 health kills it even if unhurt. Four seconds pass before the
        // camera looks for the body, which may have moved meanwhile.
        shark.DoDamage(Shark.MaxHP);
        user.Wait(4);
        Look(camera, from: body.Position + new Vector3(3, 3, -3), at: body.Position);
        tourist.Snap("dead-shark");

        var bot = scene.Instantiate(CreatureTemplates.Bot).Object;
        bot.Transform.Position = new Vector3(Cell, 0, 0);
        bot.Transform.LookAt(new Vector3(Cell, 0, -10));
        var raider = new BotBrain(bot, Raider, scene.Signals);
        // Hurt before the bar is filled in, so the bar shows a part of 100: 64 if the blow of 36
        // counts in full.
        raider.Damage(36);
        // The bar stands in the middle of the picture, so the camera looks just over the raider's head.
        var bar = scene.Instantiate(Widget.TemplateOf<UIHealthBarPanel>(), canvas.Transform);
        bar.InitBot("Raider", 3);
        bar.SetMaxHp(Raider.MaxHP);
        bar.SetCurrentHp(bot.Get<Mortal>()!.Health);
        bar.Show(true);
        user.Wait(1);
        Look(camera, from: new(Cell + 1.4f, 2, -3.6f), at: bot.Transform.Position + new Vector3(0, 2.05f, 0));
        tourist.Snap("bot");
    }

    /// <summary>
    /// The position is set first, because LookAt turns the camera from where it stands.
    /// </summary>
    static void Look(Camera camera, Vector3 from, Vector3 at)
    {
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }
}
