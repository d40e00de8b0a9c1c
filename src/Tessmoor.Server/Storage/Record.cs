namespace Tessmoor.Server.Storage;

/// <summary>
/// Something that outlives the process: its public fields, stored as JSON under its class name, room and key.
/// Adding a field is safe, for older rows read with its default. Renaming one, or the class, needs a step in <see cref="Schema"/>.
/// </summary>
abstract class Record
{
    /// <summary>The scope of records that belong to no room.</summary>
    public const string Global = "";

    /// <summary>The uid of the room that this record is loaded, unloaded and deleted with.</summary>
    public string Scope { get; init; } = Global;

    /// <summary>Unique among the records of one class in one scope.</summary>
    public string Key { get; init; } = "";

    /// <summary>
    /// Holds what was read from storage to the content and the ranges that a rule could have written, and mends what
    /// fails by the least it can, noting it. Runs before the record is used.
    /// </summary>
    /// <exception cref="InvalidDataException">Nothing of it can be used.</exception>
    public virtual void Check(RecordCheck check) { }

    /// <summary>What the database holds for this record; none until it is first saved.</summary>
    internal string? Committed { get; set; }
}
