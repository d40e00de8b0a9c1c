namespace Tessmoor.Shared.Content;

/// <summary>
/// Marks a class as the form of one JSON file below content/. That is all a new table needs: the loader finds
/// it. Keys are the names of its public fields and settable properties; what is not <c>required</c> may be left out.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentFileAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>A value read from content that has rules of its own. They are checked once every table is read.</summary>
public interface IChecked
{
    void Check(ContentCheck check);
}

/// <summary>A value that is written as a plain text, which its constructor takes.</summary>
public interface ITypedText;

/// <summary>Says what a text in the content, or each text of a list, must name. An empty text names nothing.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class ReferenceAttribute : Attribute
{
    public abstract void Check(ContentCheck check, string name);
}

public sealed class UidOfAttribute<TTable> : ReferenceAttribute
    where TTable : ContentTable
{
    public override void Check(ContentCheck check, string name) => check.Uid<TTable>(name);
}

public sealed class SpriteNameAttribute : ReferenceAttribute
{
    public override void Check(ContentCheck check, string name) => check.Sprite(name);
}

public sealed class ModelNameAttribute : ReferenceAttribute
{
    public override void Check(ContentCheck check, string name) => check.Model(name);
}

public sealed class TextKeyAttribute : ReferenceAttribute
{
    public override void Check(ContentCheck check, string name) => check.Text(name);
}
