using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

public interface ICodeGetter
{
    /// <summary>By which a friend can join this room; empty while it is not known.</summary>
    string Code { get; }
}

public sealed class InvitationCodeListener(IGameServerClient client)
    : ASfMessageListener<CodeEntity>(client, LobbyCommands.InvitationCode.Reply),
        ICodeGetter
{
    public string Code { get; private set; } = "";

    public override void Initialize()
    {
        base.Initialize();
        Client.Send(LobbyCommands.InvitationCode, new NetMessage());
    }

    protected override void On(CodeEntity answer) => Code = answer.Code;
}

/// <summary>Nobody can be invited to a death match.</summary>
public sealed class DummyCodeGetter : ICodeGetter
{
    public string Code => "";
}
