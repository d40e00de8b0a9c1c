using Tessmoor.Shared.Protocol.Complaints;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>What a tester types by hand in a debug build: any command name, with any JSON.</summary>
public sealed class TypedByHandTests
{
    [Theory]
    [InlineData("NoSuchCommand", "{}")]
    [InlineData("", """{"ItemName":"Rope"}""")]
    [InlineData("SendCraftCreate", """{"ItemName":"Rope","IsTest":[1]}""")]
    [InlineData("SendEffectChange", """{"Uid1":"Death","IsStart":"yes"}""")]
    public void What_is_unknown_or_of_the_wrong_types_gets_exactly_one_complaint_and_changes_nothing(
        string command,
        string json
    )
    {
        using var rig = new ServerRig(new() { Debug = true });
        var ann = rig.Aboard("Ann");
        ann.Inbox.Clear();

        ann.Send(command, KeyValueObject.FromJson(json));
        ann.Ask<ItemNameCount>(SendCraftStatus, new ItemNameEntity("HookBone"), reply: ReturnCraftStatus);

        var complaint = MessageCodec.Read<ReturnErrorMessage>(
            Assert.Single(ann.Inbox, r => r.Command == ReturnError).Payload
        );
        Assert.NotEmpty(complaint.Description);
        Assert.Equal("0:Hook:1", rig.CarriedBy(ann));
        Assert.True(rig.PlayerOf(ann).IsAboard);
    }
}
