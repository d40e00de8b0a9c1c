using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>
/// Hands each request to the placement rules of the construction's type: the preview, the place finders and the
/// answers to the server's questions about other players' builds all ask here.
/// </summary>
public sealed class NewBuildPreviewHelper : INewBuildPreviewHelper
{
    readonly Dictionary<NewConstructionTypes, INewBuildHelper> _helpers;
    readonly NewBuildSettings _settings;
    readonly IPlayersOnBoard? _players;

    /// <param name="players">Whom nothing may be put into; none in a scene without players.</param>
    public NewBuildPreviewHelper(
        NewBuildSettings settings,
        NewBuildData data,
        IPlayersOnBoard? players = null
    )
    {
        (_settings, _players) = (settings, players);
        _helpers = new()
        {
            [Floor] = new NewBuildHelperForFloor(settings, data),
            [Pillar] = new NewBuildHelperForPillar(settings, data),
            [Wall] = new NewBuildHelperForWall(settings, data),
            [Ordinary] = new NewBuildHelperForOrdinary(settings, data),
            [InWater] = new NewBuildHelperInWater(settings, data),
            [WallDecor] = new NewBuildHelperForWallDecor(settings, data),
            [FloorHalf] = new NewBuildHelperForFloorHalf(settings, data),
            [BigLadder] = new NewBuildHelperForBigLadder(settings, data),
        };
    }

    public void Init(NewConstructionsValue construction, PreviewTrigger trigger) =>
        Of(construction)?.Init(trigger);

    public Vector3 ToGrid(NewConstructionsValue construction, Vector3 hit) =>
        Of(construction)?.ToGrid(hit) ?? Vector3.Zero;

    /// <summary>
    /// A rule that asks the preview's trigger answers no unless a kind of this type is being previewed, since only
    /// then is there a trigger to ask.
    /// </summary>
    public bool CheckPlace(Vector3 position, float angle, NewConstructionsValue construction) =>
        Of(construction) is not null && Refuse(position, angle, construction) is null;

    /// <summary>
    /// The first rule that keeps it from standing there, as one of <see cref="Refusals"/>: its type's, and then that
    /// nobody stands where it would, which holds for every type alike. None where it may, and none for a type without
    /// rules, which stands nowhere.
    /// </summary>
    public string? Refuse(Vector3 position, float angle, NewConstructionsValue construction)
    {
        if (Of(construction) is not { } helper)
            return null;
        if (helper.Refuse(position, GetSize(construction, angle)) is { } refusal)
            return refusal;
        return IsOnAPlayer(position, angle, construction) ? Refusals.Player : null;
    }

    /// <summary>Whether it would stand on the spot of somebody, this player or another: the rule of every type.</summary>
    public bool IsOnAPlayer(Vector3 position, float angle, NewConstructionsValue construction) =>
        _players is not null && PlayerRoom.BlocksAny(construction, _settings, position, angle, _players.Feet);

    /// <summary>The footprint at that yaw: a quarter turn either way swaps x and z.</summary>
    public static Vector3 GetSize(NewConstructionsValue construction, float angle) =>
        Scalar.Approximately(angle, 90) || Scalar.Approximately(angle, 270)
            ? new Vector3(construction.Size.Z, construction.Size.Y, construction.Size.X)
            : construction.Size;

    public NewBuildHelperForWall? GetBuilderForWall() => _helpers[Wall] as NewBuildHelperForWall;

    public NewBuildHelperForWallDecor? GetBuilderForDecorWall() =>
        _helpers[WallDecor] as NewBuildHelperForWallDecor;

    public NewBuildHelperForFloorHalf? GetBuilderForFloorHalf() =>
        _helpers[FloorHalf] as NewBuildHelperForFloorHalf;

    public NewBuildHelperForPillar? GetBuilderForPillar() => _helpers[Pillar] as NewBuildHelperForPillar;

    INewBuildHelper? Of(NewConstructionsValue construction)
    {
        if (_helpers.TryGetValue(construction.Type, out var helper))
            return helper;
        Log.Error($"Для типа {construction.Type} нет хелпера постройки");
        return null;
    }
}
