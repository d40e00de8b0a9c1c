using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Aboard;

public sealed class AimTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_aim_is_what_the_centre_of_a_resized_window_shows_and_reach_counts_from_the_eye(
        bool thirdPerson
    )
    {
        using var world = new World();
        var ann = world.AtRoomList("Ann");
        ann.CreateRoom();
        var (caster, cameras) = (ann.Get<Caster>(), ann.Get<ThirdPersonSwitcher>());
        world.StepSeconds(2);
        if (thirdPerson)
            ann.Host.Run(cameras.Change);
        ann.Host.Run(() => Screen.Resize(1920, 800));
        world.StepSeconds(1);

        ann.Host.Run(() =>
        {
            var eye = cameras.FirstPersonCamera.Transform;
            var view = thirdPerson ? cameras.ThirdPersonCamera.Transform : eye;
            var target = new SceneObject("Target") { Layer = GameLayers.Station };
            target.Transform.Position = view.Position + view.Forward * (thirdPerson ? 6 : 3);
            target.Add(new SphereCollider { Radius = 0.1f });
            var reach = Vector3.Distance(eye.Position, target.Transform.Position);
            var stations = GameLayers.Mask(GameLayers.Station);

            Assert.Equal(thirdPerson, cameras.ThirdPersonCameraEnabled);
            Assert.Same(target, caster.Cast(reach, stations));
            Assert.Null(caster.Cast(reach - 0.5f, stations));
        });
    }
}
