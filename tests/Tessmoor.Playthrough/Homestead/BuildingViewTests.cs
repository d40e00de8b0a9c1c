/*
 * Builds a piece at a chosen spot and measures how far the camera has turned away from that spot
 * afterwards. The constructor brings Ann aboard, lands her and walks her into place, so that each
 * row starts from the same stance.
 */
using System.Numerics;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Homestead;

/// <summary>What building does to where the player looks.</summary>
public sealed class BuildingViewTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;
    readonly Homesteader _home;

    public BuildingViewTests()
    {
        (_ann, _) = _world.TwoPlayersAboard();
        _home = new Homesteader(_ann);
        _world.StepSeconds(1.5);
        _ann.User.Land();
        _home.WalkVia();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A station turns the player round to it, which leaves the crosshair where it was put.</summary>
    [Theory]
    [InlineData("Vovu", "ThatchFoundation", 3, 0, 0)]
    [InlineData("Vovu", "Pillar", 2.25f, 0, -0.75f)]
    [InlineData("Production", "Campfire", 0, 0, 1.5f)]
    public void A_piece_placed_leaves_the_view_where_it_was(
        string tab,
        string piece,
        float x,
        float y,
        float z
    )
    {
        // The materials are handed over, so no gathering moves her or her view before the build.
        _ann.IsGiven("8:Plank:8 9:Plastic:4 10:Leaf:8 11:Rope:2 12:Stone:8");
        var aim = new Vector3(x, y, z);
        _home.Build($"Crafting.Tab.{tab}", piece, aim);
        _world.StepSeconds(1);

        // The angle lies between the camera's forward and the line from the camera to the aim, so
        // 0 means still dead on. It is taken a second after the build, when a turn would have
        // shown.
        var off = _ann.Host.Run(() =>
            _ann.User.Body.CameraForward.AngleTo(aim - _ann.User.Body.CameraPosition)
        );
        Assert.InRange(off, 0, 3);
    }
}
