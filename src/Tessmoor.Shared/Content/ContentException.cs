namespace Tessmoor.Shared.Content;

/// <summary>A file below content/ and the path of a value in it, such as "$[3].Recipe.Ingredients[0]".</summary>
public readonly record struct ContentPlace(string File, string Path = "$")
{
    public ContentPlace Member(string name) => this with { Path = $"{Path}.{name}" };

    public ContentPlace Item(int index) => this with { Path = $"{Path}[{index}]" };

    public override string ToString() => $"{File}: {Path}";
}

/// <summary>Everything that is wrong with the content, each problem with its place.</summary>
public sealed class ContentException(IReadOnlyList<string> problems)
    : Exception($"The content has {problems.Count} problem(s):\n{string.Join('\n', problems)}")
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
