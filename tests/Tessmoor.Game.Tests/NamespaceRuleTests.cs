using System.Diagnostics;
using System.Reflection;

namespace Tessmoor.Game.Tests;

/// <summary>
/// The build refuses a file whose namespace is not spelled as its folders are, and one that declares a type in no
/// namespace, however its line begins. The repository's own build target judges probe files here, in a project of
/// their own whose root namespace is "Probe".
/// </summary>
public sealed class NamespaceRuleTests
{
    static readonly (string File, string Source, bool IsRefused)[] Probes =
    [
        ("Placed.cs", "namespace Probe;\n\n[Serializable]\npublic sealed class Placed { }\n", false),
        (
            "Deep/Nested.cs",
            "namespace Probe.Deep;\n\nstatic class Outer\n{\n    sealed class Nested { }\n}\n",
            false
        ),
        ("Usings.cs", "global using System.Text;\n\n// sealed class InAComment { }\n", false),
        ("Bare.cs", "sealed class Bare { }\n", true),
        ("Attributed.cs", "[Serializable] public sealed class Attributed { }\n", true),
        ("Indented.cs", "    sealed class Indented { }\n", true),
        ("Stacked.cs", "  [Serializable, Obsolete(\"old\")]\n  [Flags] internal enum Stacked { }\n", true),
        ("Bracketed.cs", "[Probe(new[] { 1 })] readonly record struct Bracketed;\n", true),
        ("Misspelled.cs", "namespace probe;\n\nsealed class Misspelled { }\n", true),
        ("Deep/Shallow.cs", "namespace Probe;\n\nsealed class Shallow { }\n", true),
    ];

    [Fact]
    public void A_file_is_refused_where_its_types_stand_in_no_namespace_or_in_one_its_folders_do_not_spell()
    {
        using var folder = new TemporaryFolder();
        var root = Metadata("RepositoryRoot");
        File.WriteAllText(
            folder.PathOf("Probe.csproj"),
            """<Project Sdk="Microsoft.NET.Sdk"><PropertyGroup><RootNamespace>Probe</RootNamespace></PropertyGroup></Project>"""
        );
        File.WriteAllText(
            folder.PathOf("Directory.Build.props"),
            $"""
            <Project>
              <Import Project="{Path.Combine(root, "Directory.Build.props")}" />
              <PropertyGroup><ArtifactsPath>{folder.PathOf("artifacts")}</ArtifactsPath></PropertyGroup>
            </Project>
            """
        );
        foreach (var (file, source, _) in Probes)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(file))!);
            File.WriteAllText(folder.PathOf(file), source);
        }

        var errors = Judge(folder);

        Assert.Equal(
            [.. Probes.Where(probe => probe.IsRefused).Select(probe => probe.File)],
            Probes
                .Select(probe => probe.File)
                .Where(file => errors.Any(error => error.StartsWith(folder.PathOf(file) + " ")))
        );
        Assert.All(errors, error => Assert.Contains(" where its folder spells namespace Probe", error));
    }

    /// <summary>The build's errors, one a line, each starting with its file.</summary>
    static string[] Judge(TemporaryFolder folder)
    {
        var host = Metadata("DotnetHost") is { Length: > 0 } path ? path : "dotnet";
        var build = new ProcessStartInfo(
            host,
            ["msbuild", "-t:SpellNamespacesAsFolders", "-nologo", "-verbosity:quiet", "-nodeReuse:false"]
        )
        {
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
        };
        // What the test run tells its own build must not steer this one.
        foreach (
            var name in build
                .Environment.Keys.Where(name =>
                    name.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase)
                )
                .ToList()
        )
            build.Environment.Remove(name);
        using var run = Process.Start(build)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        var errors = output.Split('\n').Where(line => line.Contains(": error ")).ToArray();
        Assert.True(run.ExitCode != 0 == errors.Length > 0, output);
        return errors;
    }

    static string Metadata(string key) =>
        typeof(NamespaceRuleTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == key)
            .Value
        ?? "";
}
