/*
 * Assembles the local player's object: capsule, footprint, eye, arms camera, two orbiting cameras,
 * sound and Movement. The order of the steps is part of the design, because Movement looks up the
 * capsule and the first child when it wakes. The eye and both orbiting cameras come from
 * WorldCamera and share its field of view. The switcher receives all the cameras.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Body;

/// <summary>The local player: a capsule with its origin at the centre, an eye, and the cameras that follow it.</summary>
public static class PlayerBody
{
    public const float Height = 1.6f;
    public const float Radius = 0.3f;

    /// <summary>Above the body's origin.</summary>
    public const float EyeHeight = 0.7f;

    const float FieldOfView = 65;

    public static Template<Movement> Template { get; } = Engine.Scenes.Template.Of("Player", Build);

    static Movement Build(SceneObject body)
    {
        (body.Tag, body.Layer) = (Tags.Player, GameLayers.Player);
        // Half the height, 0.8, puts the feet at 0.
        body.Transform.LocalPosition = new Vector3(0, Height / 2, 0);
        body.Add(new CapsuleMover { Height = Height, Radius = Radius });

        // It counts only near the water, where it keeps the waves below a swimmer's eye.
        body.Add(new Footprint { Size = new Vector2(Radius), CornerRadius = Radius / 2 });

        // Must stay the first child added, since Movement takes the first child as the eye that it
        // pitches.
        var eye = WorldCamera(body, "Camera", GameLayers.SeenInFirstPerson);
        eye.Transform.LocalPosition = new Vector3(0, EyeHeight, 0);
        eye.Object.Add(new Animator(DeathFall.Layer) { IsUnscaled = true });
        // Draws only the arms, after the world. It clears depth but not colour, so the arms lie
        // over the picture and near walls don't cut into them.
        var arms = eye
            .Object.AddChild("ArmsCamera")
            .Add(
                new Camera
                {
                    Order = 1,
                    Clear = ClearMode.Depth,
                    Mask = 1 << GameLayers.Arms,
                    HasShadows = false,
                    Near = 0.02f,
                    Far = 10,
                    FieldOfView = FieldOfView,
                }
            );
        arms.Object.Add<ArmsInitializer>();

        body.Add(
            new ThirdPersonSwitcher(
                eye,
                arms,
                Orbit(body, "ThirdPersonCamera", new OrbitCamera(eye)),
                Orbit(
                    body,
                    "ThirdUpperPersonCamera",
                    new OrbitCamera(eye) { Offset = new Vector3(0, 2.5f, -5) }
                )
            )
        );
        // The audio source is made first because Movement's constructor takes it.
        return body.Add(new Movement(body.Add(new AudioSource { Mixer = VovuAudioMixer.Current.Sounds })));
    }

    static OrbitCamera Orbit(SceneObject body, string name, OrbitCamera orbit)
    {
        // The shift binds before the "or": the mask is what the eye sees plus the layer of the
        // player's own model.
        var rig = WorldCamera(body, name, GameLayers.SeenInFirstPerson | 1 << GameLayers.PlayerModel).Object;
        // Both orbiting cameras start switched off, which leaves the eye as the one active world
        // camera.
        rig.SetActive(false);
        return rig.Add(orbit);
    }

    static Camera WorldCamera(SceneObject body, string name, int mask)
    {
        var holder = body.AddChild(name);
        // Three holders carry this tag, so a search for the main camera depends on which of them
        // is active.
        holder.Tag = Camera.MainTag;
        return holder.Add(new Camera { Mask = mask, FieldOfView = FieldOfView });
    }
}
