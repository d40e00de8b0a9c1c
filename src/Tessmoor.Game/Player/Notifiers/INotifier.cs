using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Notifiers;

public interface INotifier<in T>
{
    void Send(T value);
}

public interface IAnimationNotifier
{
    StateAnimation LastSendState { get; }
}

public class AnimationNotifier : INotifier<StateAnimation>, IAnimationNotifier
{
    public StateAnimation LastSendState { get; private set; }

    public virtual void Send(StateAnimation value) => LastSendState = value;
}

/// <summary>For a game with nobody to tell: the state is only kept, for the player's own model.</summary>
public sealed class MockStateAnimationNotifier : AnimationNotifier;
