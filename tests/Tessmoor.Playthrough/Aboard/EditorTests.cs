using System.Numerics;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Aboard;

/// <summary>The construction editor as a player works it, with the keys, on the starting floors.</summary>
public sealed class EditorTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;

    public EditorTests()
    {
        (_ann, _) = _world.TwoPlayersAboard();
        _world.StepSeconds(1.5);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A floor taken and aimed out to sea, where its ghost refuses it, stays taken when place is pressed there: the
    /// editor stays open, the reason stays under the crosshair, and the floor goes where it is placed next.
    /// </summary>
    [Fact]
    public void A_floor_placed_where_it_may_not_stand_stays_taken_and_says_why_until_it_is_placed_where_it_may()
    {
        var floor = Vovu().Single(value => value.Position == new Vector3(1.5f, 0, 1.5f));
        var preview = _ann.Get<INewBuildPreview>();
        _ann.User.Press(GameKey.Editor);
        _ann.User.LookAt(floor.Position + new Vector3(0, 0.3f, 0));
        _world.StepSeconds(0.3);
        _ann.User.Press(GameKey.BuildTake);
        _ann.User.LookAt(new Vector3(4.5f, 0, 1.5f));
        var refusal = Refusals.Apart;
        _ann.WaitUntil("the ghost is refused out at sea", () => preview.Refusal == refusal, withinSeconds: 3);

        _ann.User.Press(GameKey.BuildPlace);
        _world.StepSeconds(1.5);

        Assert.Equal(refusal, _ann.Host.Run(() => preview.Refusal));
        Assert.Equal(_ann.Words(refusal), _ann.Host.Run(() => _ann.Get<PlayerControlView>().RefusalShown));
        Assert.True(_ann.Reads("Hud.Build.Place"), "the editor is still open");
        Assert.DoesNotContain(floor.Unique, Vovu().Select(value => value.Unique));

        var to = new Vector3(3, 0, 0);
        _ann.User.LookAt(to);
        _ann.WaitUntil("the ghost may stand beside the vovu", preview.IsPreviewRight, withinSeconds: 3);
        _ann.User.Press(GameKey.BuildPlace);
        _ann.WaitUntil(
            "the floor has moved",
            () =>
                Vovu().Find(value => value.Unique == floor.Unique)?.Position is { } at && at != floor.Position
        );
    }

    List<NewBuildValue> Vovu() =>
        _ann.Host.Run(() => _ann.Get<NewBuildData>().GetAll().ConvertAll(value => value));
}
