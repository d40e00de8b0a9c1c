/*
 * Keeps records of one class by key, behind an untyped interface for Store, which learns a
 * record's class at run time.
 */
namespace Tessmoor.Server.Storage;

interface ITable
{
    IEnumerable<Record> Records { get; }

    void Put(Record record);

    void Drop(Record record);
}

sealed class Table<T> : Dictionary<string, T>, ITable
    where T : Record
{
    public IEnumerable<Record> Records => Values;

    public void Put(Record record) => this[record.Key] = (T)record;

    public void Drop(Record record) => Remove(record.Key);
}
