/*
 * Photographs each tool at rest and then, for those that are used, chosen moments of the
 * animation. Hold draws a tool and takes its picture; a call on the drawer then starts the use,
 * and Follow stops the animator at each moment. The order matters, since Use names no tool and so
 * follows the Hold before it.
 */
using Tessmoor.Engine.Animation;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;

namespace Tessmoor.Tour.Chapters;

/// <summary>Every tool in the hand, and the telling moments of each use.</summary>
sealed class ArmsChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.GoAboard();
        var scene = SceneContext.Current.Container;
        scene.Resolve<ActivityService>().Activate(false);
        var arms = scene.Resolve<ArmsDrawer>();
        var animator = arms.Object.Require<Animator>();

        Hold("HookBone");
        Hold("MetalHook");
        Hold("Hook");
        arms.Use(null);
        Follow("Throw", layer: 1, 0.16f, 0.3f, 0.38f, 0.52f);
        Follow("Haul", layer: 1, 1.1f, 1.55f);
        Hold("Axe");
        Hold("BigAxe");
        arms.Use(null);
        Follow("Slash", layer: 0, 0.33f, 0.5f);
        Hold("Hammer");
        arms.Use(null);
        Follow("Knock", layer: 0, 0.28f, 0.45f);
        Hold("Spear");
        arms.UseWeapon("Spear", null, 0.8f);
        Follow("Thrust", layer: 0, 0.3f, 0.45f);
        Hold("Bow");
        arms.UseWeapon("Bow", null, 1.2f);
        Follow("Loose", layer: 0, 0.5f, 0.64f);
        Hold("Pistol");
        arms.UseWeapon("Pistol", null, 1);
        Follow("Recoil", layer: 0, 0.08f);
        Hold(ArmsDrawer.Hands);
        arms.ShowPickUpAction(null);
        Follow("PickUp", layer: 0, 0.36f, 0.6f);

        void Hold(string tool)
        {
            arms.Disable(nameof(ArmsChapter));
            arms.Draw(tool);
            tourist.User.Wait(0.6f);
            tourist.Snap(tool.ToLowerInvariant());
        }

        // In slow motion, or a slow machine would step over the moments.
        void Follow(string state, int layer, params float[] moments)
        {
            // Moments must ascend, as the animation only runs forward between them. Each round
            // sets the speed again because the one before ended at 0.
            foreach (var moment in moments)
            {
                animator.Speed = 0.4f;
                // The state's name is checked too, since another state may already have more
                // passes than the moment asks for. A moment above 1, such as 1.1 for Haul, comes
                // after the first full pass.
                tourist.Until(
                    $"{state} plays",
                    () => animator.Current(layer) is var now && now.Name == state && now.Passes >= moment
                );
                animator.Speed = 0;
                tourist.Snap(state.ToLowerInvariant());
            }
        }
    }
}
