using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room;

public interface ICodeGetter
{
    /// <summary>By which a friend can join this room; empty while it is not known.</summary>
    string Code { get; }
}

public sealed class InvitationCodeListener(IGameServerClient client)
    : ASfMessageListener<CodeEntity>(client, ECommandType.ReturnRoomGetCode),
        ICodeGetter
{
    public string Code { get; private set; } = "";

    public override void Initialize()
    {
        base.Initialize();
        Client.Send(ECommandType.SendRoomGetCode);
    }

    protected override void On(CodeEntity answer) => Code = answer.Code;
}

/// <summary>Nobody can be invited to a death match.</summary>
public sealed class DummyCodeGetter : ICodeGetter
{
    public string Code => "";
}
