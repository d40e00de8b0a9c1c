using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Settings;
using Tessmoor.Game.Tests.Player.Body;

namespace Tessmoor.Game.Tests.Net.Avatars;

public sealed class TransformSenderTests : BodyTest
{
    readonly Spy<IGameServerClient> _client = new();

    public TransformSenderTests()
    {
        var builder = new BuilderOfTransformSender(_client.Object, Body, new MultiplayerSettingsDatabase());
        builder.CreateTransformSender(Body.Position);
        builder.CreateTransformSender(Body.Position);
        Host.StepSeconds(1);
    }

    [Fact]
    public void A_player_at_rest_is_reported_once_and_then_only_after_half_a_degree()
    {
        Body.Yaw(0.25f, 360);
        Body.Pitch(-0.2f, 85);
        Host.StepSeconds(1);
        Assert.Single(_client.Calls);

        Body.Pitch(-0.1f, 85);
        Host.Step();
        Assert.Equal(2, _client.Calls.Count);
    }

    [Fact]
    public void A_turning_player_is_reported_at_most_ten_times_a_second()
    {
        _client.Calls.Clear();
        Joys.Yaw.Set(2);
        Host.StepSeconds(2);
        Assert.InRange(_client.Calls.Count, 17, 21);
    }
}
