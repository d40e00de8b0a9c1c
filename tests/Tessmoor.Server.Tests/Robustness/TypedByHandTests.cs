using Tessmoor.Shared.Protocol.Complaints;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>What a tester types by hand in a debug build: any command name, with any JSON.</summary>
public sealed class TypedByHandTests
{
    /// <summary>A name that no command has, none at all, and declared ones with values of the wrong types.</summary>
    public static TheoryData<string, string> Typed =>
        new()
        {
            { "NoSuchCommand", "{}" },
            { "", """{"ItemName":"Rope"}""" },
            { CraftingCommands.Craft.Name, """{"ItemName":"Rope","IsTest":[1]}""" },
            { VitalsCommands.Die.Name, """{"Uid1":"Death","IsStart":"yes"}""" },
        };

    [Theory]
    [MemberData(nameof(Typed))]
    public void What_is_unknown_or_of_the_wrong_types_gets_exactly_one_complaint_and_changes_nothing(
        string command,
        string json
    )
    {
        using var rig = new ServerRig(new() { Debug = true });
        var ann = rig.Aboard("Ann");
        ann.Inbox.Clear();

        ann.SendByName(command, KeyValueObject.FromJson(json));
        ann.Ask(CraftingCommands.AskVideoCount, new ItemNameEntity("HookBone"));

        var complaint = Assert.Single(ann.Heard(ComplaintCommands.Error));
        Assert.NotEmpty(complaint.Description);
        Assert.Equal("0:Hook:1", rig.CarriedBy(ann));
        Assert.True(rig.PlayerOf(ann).IsAboard);
    }
}
