/*
 * Checks how ResourceManager finds templates by folder and uid, and how long it keeps what it has
 * loaded. The constructor starts a project whose loader holds a few templates made in code, some
 * of which fail on purpose. The tests then call the manager's static methods, and read the host's
 * log for what was reported.
 */
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.Toolkit.Time;
using static Tessmoor.Game.Services.Resources.ResourceFolders;

namespace Tessmoor.Game.Tests.Services;

public class ResourceTests : HeadlessTest
{
    readonly Container _project;

    /// <summary>
    /// "Broken" throws when it is made and "Plank2" yields null, so both ways of failing are
    /// covered. The three planks share the uid "Plank" but keep names of their own.
    /// </summary>
    public ResourceTests() =>
        _project = Host.StartProject(c =>
        {
            c.Declare<SignalUnloadLevel>();
            c.Instance(
                new ScriptableLoader()
                    .AddTemplates(Tools, ["Hook", "Axe"], Named)
                    .AddTemplate(
                        Tools,
                        "Broken",
                        () => throw new InvalidOperationException("It cannot be made.")
                    )
                    .AddTemplate(Pickables, "Plank1", () => Named("Plank1"), uid: "Plank")
                    .AddTemplate(Pickables, "Plank2", () => null, uid: "Plank")
                    .AddTemplate(Pickables, "Plank3", () => Named("Plank3"), uid: "Plank")
            );
            c.Eager<ResourceManager>();
            c.Eager<ResourceLoader>();
        });

    [Theory]
    [InlineData(Tools, "Axe", "Axe", 0)]
    [InlineData(Pickables, "Plank", "Plank1", 0)]
    [InlineData(Pickables, "Plank3", "Plank3", 0)]
    [InlineData(Tools, "Spear", null, 0)]
    [InlineData(Pickables, "../Tools/Axe", null, 0)]
    [InlineData(Tools, "", "Hook", 1)]
    [InlineData(Tools, "Broken", "Hook", 1)]
    [InlineData(Trees, "Palm", null, 2)]
    public void A_uid_finds_its_template_in_its_own_folder(
        ResourceFolders folder,
        string uid,
        string? expected,
        int errors
    )
    {
        // A shared uid gives its first template, and a name works as well. An unknown uid, or a
        // path into another folder, gives null quietly. An empty uid or a template that fails
        // falls back to "Hook", the first in the folder, with one error; a folder without
        // templates has nothing to fall back to and logs two.
        Assert.Equal(expected, ResourceManager.GetTemplate(folder, uid)?.Name);
        Assert.Equal(errors, Host.TakeErrors().Length);
    }

    [Fact]
    public void A_missing_variant_is_reported_and_skipped()
    {
        var variants = ResourceManager.GetSameUidTemplates(Pickables, "Plank");

        Assert.Equal(["Plank1", "Plank3"], variants.Select(variant => variant.Name));
        // The error names the shared uid, not "Plank2".
        Assert.Equal(["template in folder Pickables with uid Plank does not exist"], Host.TakeErrors());
    }

    [Fact]
    public void A_resource_is_loaded_once_until_it_is_disposed_or_the_level_is_unloaded()
    {
        Action[] forgetters =
        [
            () => ResourceManager.DisposeUid(Pickables, "Plank"),
            ResourceManager.DisposeAll,
            () => _project.Signals.Fire<SignalUnloadLevel>(),
        ];
        // Each round ends with a freshly loaded plank, so the next way of forgetting has something
        // to drop. The first passes the uid "Plank" and must still drop what was loaded by the
        // name "Plank1".
        foreach (var forget in forgetters)
        {
            var loaded = ResourceManager.Get(Pickables, "Plank1");
            Assert.Same(loaded, ResourceManager.Get(Pickables, "Plank1"));
            forget();
            Assert.NotSame(loaded, ResourceManager.Get(Pickables, "Plank1"));
        }
    }

    static Template Named(string name) => new(() => new SceneObject(name));
}
