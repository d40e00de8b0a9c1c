/*
 * Puts two clients into one match and checks a weapon's use from both ends: the health the server
 * takes off, the arrows and bows each client shows, and what follows a kill. The shooting tests
 * share a path: Hold puts a weapon into a cell on the server, ApproachTo walks Ann to her distance
 * and returns the point to aim from, and UseSlot presses the button. Aiming comes after the walk,
 * because the direction depends on where she ends up. Scene queries run inside the watching
 * player's host, so the same query can be put to either client.
 */
using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Hud.Match;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Settings;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Fighting;

/// <summary>A player of a match who strikes another at a weapon's reach, through the real press and the real wire.</summary>
public sealed class ShootingTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;
    readonly Player _bob;

    /// <summary>
    /// xUnit makes a new instance for each case, theory rows included, so no wound, arrow or
    /// changed cell carries over to the next.
    /// </summary>
    public ShootingTests() => (_ann, _bob) = (_world.InMatch("Ann"), _world.InMatch("Bob"));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Spear", 0, 1.6f)]
    [InlineData("Pistol", 1, 9)]
    [InlineData("Bow", 1, 9)]
    public void The_first_strike_at_reach_lowers_the_others_health_by_the_servers_number(
        string weapon,
        int cell,
        float distance
    )
    {
        Hold(_ann, cell, weapon);
        var target = ApproachTo(distance);
        // The point is raised 1.1 above the avatar's own position, so that she doesn't aim at its
        // base.
        _ann.User.LookAt(target + 1.1f * Vector3.Up);

        UseSlot(cell);
        _ann.WaitUntil("the other is hurt", () => _bob.OnServer.Life.Health < Life.Full, withinSeconds: 3);

        var record = GameContent.Shipped.Get<WeaponTable>()[weapon];
        // Both ends of the range count as a hit. The loss is measured from full health, so nothing
        // else may have hurt Bob before the shot.
        Assert.InRange(Life.Full - _bob.OnServer.Life.Health, record.MinDamage, record.MaxDamage);
        Assert.Empty(_ann.Complaints);
        Assert.Empty(_bob.Complaints);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_other_sees_the_arrow_fly_stick_where_it_struck_and_go(bool atTheDeck)
    {
        Hold(_ann, 1, "Bow");
        var target = ApproachTo(9);
        // Over the other's head and out to sea, or into the deck a few steps ahead.
        var aim = atTheDeck
            ? Vector3.Lerp(_ann.User.Body.Position, target, 0.3f) with
            {
                Y = target.Y,
            }
            : target + 4 * Vector3.Up;
        // With 9 between the two, the deck aim lies about 2.7 ahead of Ann (0.3 of the way) at the
        // height of Bob's position, while the other aim passes 4 above that position.
        _ann.User.LookAt(aim);

        UseSlot(1);
        // Bob's client tells the stages apart by the arrow's body: not kinematic while it flies,
        // kinematic once it sticks.
        _bob.WaitUntil("an arrow flies", () => Arrows(_bob, stuck: false) > 0, withinSeconds: 3);
        if (atTheDeck)
        {
            _bob.WaitUntil("the arrow sticks", () => Arrows(_bob, stuck: true) > 0, withinSeconds: 2);
            // Read as soon as the arrow sticks, since it is expected to vanish within the next 3
            // seconds.
            var stuck = _bob.Host.Run(() => StuckArrow(_bob).Transform.Position);
            Assert.InRange(Vector3.Distance(stuck, aim), 0, 1);
        }
        // Null counts flying and stuck arrows alike, so the shot out to sea may go without ever
        // having stuck.
        _bob.WaitUntil("the arrow is gone", () => Arrows(_bob, stuck: null) == 0, withinSeconds: 3);
        Assert.Empty(_ann.Complaints);
        Assert.Empty(_bob.Complaints);
    }

    [Fact]
    public void A_match_s_bow_nocks_an_arrow_at_the_press_that_both_the_hands_and_the_avatar_show()
    {
        // There is no Hold here: the test uses the bow that the match kit puts in cell 1.
        UseSlot(1);
        _world.StepSeconds(0.3);
        // An arrow counts only if a running camera less than 40 away draws its layer. The mask is
        // tested by the layer's bit, so layer 3 is looked up as 8.
        Assert.Equal(1, NockedArrows(_ann));
        Assert.Equal(1, NockedArrows(_bob));
        Assert.Empty(_ann.Complaints);
        Assert.Empty(_bob.Complaints);

        // Seen by a camera that shows the bow that holds it.
        static int NockedArrows(Player watcher) =>
            watcher.Host.Run(() =>
                Scene
                    .FindAll<MeshRenderer>()
                    .Count(arrow =>
                        arrow.Object.Name == "NockedArrow"
                        && arrow.IsRunning
                        && Scene
                            .FindAll<Camera>()
                            .Any(camera =>
                                camera.IsRunning
                                && (camera.Mask & (1 << arrow.Object.Layer)) != 0
                                && Vector3.Distance(camera.Transform.Position, arrow.Transform.Position) < 40
                            )
                    )
            );
    }

    [Fact]
    public void A_drawn_bow_has_its_string_at_the_drawing_hand_and_the_arrow_along_it_in_the_hands_and_on_the_avatar()
    {
        UseSlot(1);
        // Fully drawn, and not yet let go.
        _world.StepSeconds(0.6);
        AssertDrawn(_ann);
        AssertDrawn(_bob);
        // Drawn and loosed, never swung like an axe.
        Assert.Equal("Loose", _bob.Host.Run(() => AvatarOf(_ann, _bob).Animator.Animator.Current(2).Name));
        Assert.Empty(_ann.Complaints);
        Assert.Empty(_bob.Complaints);

        // Measures the bow on one client, with each length divided by the bow's world scale, so
        // that the same limits hold for the hands and for the avatar.
        static void AssertDrawn(Player watcher)
        {
            var drawn = watcher.Host.Run(() =>
                Scene
                    .FindAll<BowString>()
                    .Where(bow => bow.IsRunning)
                    .Select(bow =>
                        (
                            bow,
                            arrow: bow.Object.Branch()
                                .FirstOrDefault(part => part.Name == "NockedArrow")
                                ?.Transform
                        )
                    )
                    .Where(held => held.arrow is not null)
                    .Select(held =>
                    {
                        var (bow, arrow) = (held.bow.Transform, held.arrow!);
                        var scale = bow.WorldScale.Y;
                        // Without a drawing hand the fingers become NaN, which falls outside the
                        // range below and fails the test instead of passing by chance.
                        var fingers = held.bow.Hand?.Fingers ?? new Vector3(float.NaN);
                        // How far the shaft's line passes from the grip.
                        var toGrip = bow.Position - arrow.Position;
                        // Taking away the part of toGrip that runs along the shaft leaves the
                        // sideways distance. With toGrip (0.03, 0, 0.4), a forward of (0, 0, 1)
                        // and scale 1, Drawn is 0.4 and the shaft passes 0.03 from the grip, both
                        // within the limits.
                        var aside = (toGrip - Vector3.Dot(toGrip, arrow.Forward) * arrow.Forward).Length();
                        return (
                            StringOffHand: Vector3.Distance(held.bow.Nock, fingers) / scale,
                            NockOffString: Vector3.Distance(arrow.Position, held.bow.Nock) / scale,
                            Drawn: Vector3.Dot(toGrip, arrow.Forward) / scale,
                            ShaftOffGrip: aside / scale
                        );
                    })
                    .ToList()
            );
            // Bows without a nocked arrow were dropped above, so exactly one drawn bow must remain
            // on each client.
            var bow = Assert.Single(drawn);
            Assert.InRange(bow.StringOffHand, 0, 0.03f);
            Assert.InRange(bow.NockOffString, 0, 0.01f);
            Assert.InRange(bow.Drawn, 0.25f, 0.62f);
            Assert.InRange(bow.ShaftOffGrip, 0, 0.06f);
        }
    }

    [Fact]
    public void A_second_arrow_loosed_while_the_first_has_struck_nothing_yet_listens_for_its_own_hit()
    {
        Hold(_ann, 1, "Bow");
        var target = ApproachTo(9);
        // The first flies out over the sea and strikes nothing before the second is loosed at the other.
        _ann.User.LookAt(target + 30 * Vector3.Up);
        UseSlot(1);
        _world.StepSeconds(1.5);
        _ann.User.LookAt(target + 1.1f * Vector3.Up);
        // A bare press and not UseSlot: the bow is already in hand, and UseSlot would press twice,
        // the first time only to change slots.
        _ann.User.Press(GameKey.SecondAction);

        _ann.WaitUntil("the other is hurt", () => _bob.OnServer.Life.Health < Life.Full, withinSeconds: 3);
        Assert.Empty(_ann.Complaints);
    }

    [Fact]
    public void A_kill_sends_the_other_to_game_over_for_a_player_and_the_respawn_brings_the_kit_back()
    {
        Hold(_ann, 1, "Pistol");
        var target = ApproachTo(5);
        _ann.User.LookAt(target + 1.1f * Vector3.Up);
        UseSlot(1);
        // UseSlot has fired the first shot, so Ann gets at most 13. The loop ends early once Bob's
        // client leaves the game scene; if he is still alive after the last shot, the wait below
        // fails.
        for (var shot = 0; shot < 12 && _bob.SceneName == GameScenes.Game; shot++)
        {
            _world.StepSeconds(1.2);
            _ann.User.Press(GameKey.SecondAction);
        }

        _bob.WaitForScene(GameScenes.GameOver);
        // The expected points come from the shipped settings, so a change to the reward needs no
        // change here. The clock view must show exactly one kill's worth.
        var kill = GameContent.Shipped.Get<ServerSettings>().DeathMatch.Points.Kill;
        _ann.WaitUntil(
            "the killer's points grow by a kill",
            () => _ann.Host.Run(() => _ann.Get<MatchClockView>().Points) == $"{kill}"
        );
        _bob.WaitUntil(
            "the killer is named",
            () =>
                _bob.User.Sees(
                    string.Format(_bob.Words("GameOver.Reason.Player.By"), "Ann").ToUpperInvariant()
                )
        );
        // A match is fought, not survived.
        Assert.False(_bob.Reads("GameOver.Lived") || _bob.Reads("GameOver.Title"));
        Assert.True(_bob.Reads("GameOver.Title.Match"));
        _bob.Press("GameOver.Respawn");
        // The server places him first and his client follows, so the kit and health are read only
        // after both waits.
        _bob.WaitUntil("the server has placed the player again", () => _bob.OnServer.Presence.IsPlaced);
        _bob.WaitUntilAboard();
        Assert.Equal(["Spear", "Bow"], _bob.OnServer.Inventory.Cells.Take(2).Select(cell => cell.Item));
        Assert.Equal(Life.Full, _bob.OnServer.Life.Health);
        Assert.Empty(_bob.Complaints);
    }

    /// <summary>The two stand at opposite ends of the vovu: Ann comes along the line between them.</summary>
    /// <returns>Where Bob stands.</returns>
    Vector3 ApproachTo(float distance)
    {
        // Bob's place is taken as Ann's client shows it, since that is what she aims at.
        var target = AvatarOf(_bob, _ann).Transform.Position;
        // Height is dropped so that the distance is measured along the deck. With Bob at z = 2,
        // Ann at z = 12 and a distance of 9, she walks to z = 11. The two must not share a spot,
        // as normalizing a zero vector gives NaN.
        var away = (_ann.User.Body.Position - target) with { Y = 0 };
        _ann.User.WalkTo(target + distance * Vector3.Normalize(away));
        return target;
    }

    /// <summary>The first press of another slot's button takes its weapon in hand, and the next one uses it.</summary>
    void UseSlot(int cell)
    {
        // Cell 0 has the first button and any other cell gets the second, so this serves cells 0
        // and 1.
        var button = cell == 0 ? GameKey.Action : GameKey.SecondAction;
        // Cell 0 is taken to be in hand already, so its single press is the use itself.
        if (cell != 0)
        {
            _ann.User.Press(button);
            _world.StepSeconds(1);
        }
        _ann.User.Press(button);
    }

    /// <param name="stuck">None for either.</param>
    static int Arrows(Player watcher, bool? stuck) =>
        watcher.Host.Run(() =>
            Scene
                .FindAll<RigidBody>()
                .Count(arrow =>
                    arrow.Object.Name == "ReplayedArrow" && (stuck is null || arrow.IsKinematic == stuck)
                )
        );

    /// <summary>
    /// Looks in the current scene without entering a host, so call it from inside the watcher's
    /// Host.Run, and only after an arrow has stuck, because First throws when there is none.
    /// </summary>
    static RigidBody StuckArrow(Player watcher) =>
        Scene.FindAll<RigidBody>().First(arrow => arrow.Object.Name == "ReplayedArrow" && arrow.IsKinematic);

    /// <summary>
    /// Overwrites the cell on the server, pushes the inventory to the client and lets two seconds
    /// pass, so that the client knows the weapon before a button is pressed.
    /// </summary>
    void Hold(Player player, int cell, string uid)
    {
        var owner = _world.Server.Players.Single(known => known.Id == IdOf(player));
        owner.Inventory.Cells[cell] = ItemStack.Of(uid, 1);
        owner.PushInventory();
        _world.StepSeconds(2);
    }

    /// <summary>
    /// Falls back to 0 while the client has no MySelf. The Single calls that look players up by
    /// this id then throw, unless someone really has id 0.
    /// </summary>
    static int IdOf(Player player) => player.Get<IGameServerClient>().MySelf?.Id ?? 0;

    static ManControllerView AvatarOf(Player player, Player watcher) =>
        watcher.Host.Run(() => Scene.FindAll<ManControllerView>()).Single(man => man.Id == IdOf(player));
}
