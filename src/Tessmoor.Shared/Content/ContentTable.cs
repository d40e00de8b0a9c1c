using System.Collections;

namespace Tessmoor.Shared.Content;

public interface IContentRow
{
    string Uid { get; }
}

public abstract class ContentTable
{
    internal abstract Type RowType { get; }

    public abstract bool Contains(string uid);

    /// <returns>False when the uid is taken.</returns>
    internal abstract bool TryAdd(IContentRow row);
}

/// <summary>A file that is a list of rows, each with a uid of its own. The rows keep the file's order.</summary>
public abstract class ContentTable<TRow> : ContentTable, IReadOnlyList<TRow>
    where TRow : class, IContentRow
{
    readonly OrderedDictionary<string, TRow> _rows = [];

    public int Count => _rows.Count;

    internal override Type RowType => typeof(TRow);

    public TRow this[int index] => _rows.GetAt(index).Value;

    public TRow this[string uid] => _rows[uid];

    public TRow? Find(string? uid) => uid is null ? null : _rows.GetValueOrDefault(uid);

    public override bool Contains(string uid) => _rows.ContainsKey(uid);

    public IEnumerator<TRow> GetEnumerator() => _rows.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override bool TryAdd(IContentRow row) => _rows.TryAdd(row.Uid, (TRow)row);
}
