using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Avatars;

public interface IActiveSlotNotifier
{
    /// <summary>The hands have drawn the item of this belt cell.</summary>
    void ChangeSlot(int index);
}

public sealed class ActiveSlotNotifier(IGameServerClient client) : IActiveSlotNotifier
{
    public void ChangeSlot(int index) =>
        client.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = index });
}

/// <summary>For a game with nobody to tell which item the hands hold.</summary>
public sealed class MockSlotNotifier : IActiveSlotNotifier
{
    public void ChangeSlot(int index) { }
}
