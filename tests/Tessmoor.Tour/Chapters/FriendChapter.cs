/*
 * Joins a second player to the room by its code and plays her part by sending the commands her
 * client would send, while the user walks, looks and snaps. Her position lives in one local,
 * place, which Go moves and sends on. Poses are sent apart from movement, so each scene sets its
 * pose before the steps that belong to it.
 */
using System.Numerics;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Skins;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>A second player comes aboard, reads and swims.</summary>
sealed class FriendChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        // Islands and drifting things leave footprints in the sea too: only the vovu's own floors count.
        var floors = Scene
            .FindNamed("Constructions")!
            .Transform.Children.Select(floor => floor.Position with { Y = 0 })
            .ToList();
        // The mean of the floor positions: floors at x 0 and 1.5 give 0.75. Aggregate throws when
        // there are no floors, so the vovu must stand by now.
        var deck = floors.Aggregate(Vector3.Add) / floors.Count;
        // She stands on one side of the middle and the user on the other, about 2.3 apart, so that
        // she fits in the picture.
        var place = deck + new Vector3(0.8f, 0, 0.9f);
        user.WalkTo(deck + new Vector3(-0.7f, 0, -0.9f));

        using var friend = Neighbour.Joining(
            tourist,
            "Maya",
            SceneContext.Current.Container.Resolve<ICodeGetter>().Code
        );
        friend.Send(ECommandType.SendPlayerReady, new SkinMessage { SkinId = (int)ESkinType.SurvivorFemale });
        friend.Send(ECommandType.SendInitPlace, new TransformId(0, new(place.X, place.Y, place.Z)));
        tourist.Until(
            "Maya shows, hook in hand",
            () => Scene.Find<ManControllerView>()?.WeaponEquipment.GetCurrentWeapon() is not null,
            withinSeconds: 20
        );
        // One step of no length: it changes only her yaw.
        Go(Vector3.Zero, yaw: 205, steps: 1);
        user.LookAt(place + Vector3.Up * 1.2f);
        tourist.Photograph("aboard");

        Pose(StateAnimation.Inventory);
        user.Press(GameKey.Camera);
        user.LookAt(place + new Vector3(-1, 1.1f, 0.8f));
        user.Wait(0.7f);
        tourist.Snap("third-person");

        user.Press(GameKey.Camera);
        Pose(StateAnimation.Swimming);
        // Moves her below deck level and beside the vovu; nothing is sent until the first step of
        // Go.
        place = deck + new Vector3(-2.6f, -1, -3.4f);
        user.LookAt(deck + new Vector3(-0.6f, 0, -3.4f));
        // Twelve steps of 0.17 carry her 2.04 along x, from -2.6 to about -0.56 off the middle,
        // where the user is already looking.
        Go(new Vector3(0.17f, 0, 0), yaw: 90, steps: 12);
        tourist.Snap("swimming");
        // No transforms are sent during this wait, so she comes to rest in the same swimming pose.
        user.Wait(0.8f);
        tourist.Snap("treading-water");

        void Pose(StateAnimation state) =>
            friend.Send(ECommandType.SendPlayerAnimationChange, new StateEntity { State = (byte)state });

        // Sends a position every 0.08 seconds, so that the other side sees a walk and not one
        // jump. It changes place for good: the next call goes on from there.
        void Go(Vector3 step, float yaw, int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                place += step;
                friend.Send(
                    ECommandType.SendTransform,
                    new NetworkTransformData(new TransformData(place.X, place.Y, place.Z, 0, yaw, 0))
                );
                user.Wait(0.08f);
            }
        }
    }
}
