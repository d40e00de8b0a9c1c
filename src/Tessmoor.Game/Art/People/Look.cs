using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People;

/// <summary>What clothes can cover. Each piece of a person belongs to one.</summary>
public enum Region
{
    Head,
    Hair,
    Beard,
    Hat,
    Body,
    Arms,
    Hands,
    Legs,
    Feet,
    Back,
}

public sealed record Piece(Joint Joint, Region Region, Mesh Mesh);

/// <summary>
/// One character's design, which the words of the wardrobe add to. It needs a face, a shirt, trousers and something
/// for the feet. Nothing is modelled until <see cref="Pieces"/> is first read, and nothing may be added after that.
/// </summary>
public sealed class Look
{
    readonly List<(Joint Joint, Region Region, Action<MeshBuilder> Model)> _details = [];
    readonly Lazy<Piece[]> _pieces;

    public Look(Build build, Color complexion, Color hair) =>
        (Build, Complexion, Hair, _pieces) = (build, complexion, hair, new(Model));

    public Build Build { get; }
    public Color Complexion { get; }
    public Color Hair { get; }

    /// <summary>What the first-person arms wear. None is bare skin.</summary>
    public (Color? Sleeve, Color? Cuff, Color? Glove) Forearms { get; internal set; }

    public IReadOnlyList<Piece> Pieces => _pieces.Value;

    /// <summary>Adds something that is modelled in the joint's space.</summary>
    public Look On(Joint joint, Region region, Action<MeshBuilder> model)
    {
        _details.Add((joint, region, model));
        return this;
    }

    /// <summary>Adds something to a joint of the right side, and its mirror image to the left.</summary>
    public Look OnBoth(Joint right, Region region, Action<MeshBuilder> model) =>
        On(right, region, model).On(Skeleton.LeftOf(right), region, m => model(m.Scaled(-1, 1, 1)));

    /// <summary>Takes off all that the joint carries so far.</summary>
    public Look Without(Joint joint)
    {
        _details.RemoveAll(detail => detail.Joint == joint);
        return this;
    }

    Piece[] Model() =>
        [
            .. _details.GroupBy(
                detail => (detail.Joint, detail.Region),
                (place, details) =>
                    new Piece(
                        place.Joint,
                        place.Region,
                        Mesh.Build(m => details.ToList().ForEach(detail => detail.Model(m)))
                    )
            ),
        ];
}
