/*
 * Puts two bodies near the player and photographs them together. They are handed straight to the
 * listener that creates a room's initial containers, so nobody has to die for the picture. The
 * player lands first, because the places are reckoned from where they stand.
 */
using Tessmoor.Game.Net.Bodies;
using Tessmoor.Game.Net.Room.Listeners;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>What dead players leave behind, on the deck and in the sea.</summary>
sealed class BodyChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        // Offsets from the player: standing at (10, 2, 5) puts the near body at (10.4, 2, 6.4) and
        // the far one at (8.5, 2, 9.5). The places must differ, since each also serves as its
        // container's id.
        var (near, far) = (
            user.Body.Position + new Vector3(0.4f, 0, 1.4f),
            user.Body.Position + new Vector3(-1.5f, 0, 4.5f)
        );
        SceneContext
            .Current.Container.Resolve<InitialContainersListener>()
            .Create(
                new()
                {
                    List =
                    [
                        .. new[] { near, far }.Select(place => new Shared.Protocol.Containers.ContainerData
                        {
                            Id = $"{place}",
                            MessageType = "Body",
                            SkinId = (int)Shared.Skins.ESkinType.Survivor,
                            Transform = new()
                            {
                                X = place.X,
                                Y = place.Y,
                                Z = place.Z,
                                Ry = 70,
                            },
                        }),
                    ],
                }
            );
        user.Face(yaw: 0, pitch: -25);
        user.Wait(3);
        tourist.Snap("bodies");
    }
}
