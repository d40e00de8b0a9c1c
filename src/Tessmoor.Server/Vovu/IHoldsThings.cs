namespace Tessmoor.Server.Vovu;

/// <summary>A feature that keeps things inside constructions, such as the cells of a chest.</summary>
interface IHoldsThings
{
    /// <summary>Whether anything is inside. Such a construction stays until it has been emptied, so nothing is lost with it.</summary>
    bool HoldsAnything(GameRoom room, Construction construction);

    /// <summary>The feature's records of an empty construction that is going: they are deleted in the same transaction.</summary>
    IEnumerable<Record> GoingWith(GameRoom room, Construction construction);
}
