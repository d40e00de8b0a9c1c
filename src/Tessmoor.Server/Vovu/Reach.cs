using System.Numerics;
using Tessmoor.Shared.Building;

namespace Tessmoor.Server.Vovu;

/// <summary>How far a player stands from a construction, for the rules that let her work on it only from near by.</summary>
sealed class Reach(ConstructionTable kinds, BuildRules rules)
{
    /// <summary>
    /// How much farther than a tool reaches a player may seem to stand: the width of the body and the run between two
    /// transforms, as for a blow on a fighter, and the parts of a piece that its row leaves out, such as a wall's length
    /// across a half floor.
    /// </summary>
    public const float Leeway = 2.5f;

    /// <summary>How far behind the player the camera of the third person sees from, which the editor reaches from.</summary>
    const float CameraBehind = 3;

    /// <summary>A player's figure from the feet up, hair and hat included.</summary>
    const float FigureHeight = 1.8f;

    /// <summary>The editor's, which takes a piece that its camera sees within the builder's distance.</summary>
    public float OfEditor => rules.MaxDistanceForBuild + CameraBehind;

    /// <summary>Whether the player stands in the world within that far of the piece's box, and the leeway besides.</summary>
    public bool IsWithin(Player player, Construction construction, float reach) =>
        player.Presence.IsPlaced && Gap(player.Presence.Position, construction) <= reach + Leeway;

    /// <summary>How far a figure whose feet are there stands from the construction's box, at the nearest.</summary>
    float Gap(Vector3 feet, Construction construction)
    {
        if (kinds.Find(construction.Kind) is not { } kind)
            return float.PositiveInfinity;
        var box = ConstructionBoxes.Body(kind, rules);
        var place = construction.Place;
        // Into the piece's own frame, where its box stands square.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -float.DegreesToRadians(place.Ry));
        var local = Vector3.Transform(feet - place.Position, turn);
        var across = Vector3.Max(Vector3.Max(box.Min - local, local - box.Max), Vector3.Zero);
        var up = MathF.Max(0, MathF.Max(box.Min.Y - (local.Y + FigureHeight), local.Y - box.Max.Y));
        return new Vector3(across.X, up, across.Z).Length();
    }
}
