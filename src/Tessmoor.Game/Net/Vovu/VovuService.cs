using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>What the hammer and the axe ask of the room about the vovu's constructions.</summary>
public interface IVovuService
{
    /// <summary>
    /// Asks the room to reserve the place of <paramref name="value"/>, under its <see cref="NewBuildValue.Unique"/>.
    /// Exactly one of the calls follows, unless the returned wait is disposed first: a refusal and a time-out are both
    /// <paramref name="onRefused"/>.
    /// </summary>
    IDisposable Confirm(NewBuildValue value, double timeoutSeconds, Action onConfirmed, Action onRefused);

    /// <summary>Builds what was confirmed; nobody waits for an answer.</summary>
    void Create(NewBuildValue value);

    /// <summary>Lifts a construction to move it. The answer reaches the move mode as a <c>SignalChooseConfirmed</c>.</summary>
    void Lift(NewBuildValue value);

    /// <summary>Reports a blow of the axe that landed on a construction: the room counts them.</summary>
    void Chop(NewBuildValue value);
}

public sealed class VovuService(IGameServerClient client) : IVovuService
{
    public IDisposable Confirm(
        NewBuildValue value,
        double timeoutSeconds,
        Action onConfirmed,
        Action onRefused
    )
    {
        var wait = new CompositeDisposable();
        // The refusal comes under a command of its own, and is meant for its author alone.
        client
            .Listen(
                VovuCommands.Declined,
                decline =>
                {
                    if (client.MySelf is not { } me || decline.author != me.Id)
                        return;
                    wait.Dispose();
                    onRefused();
                }
            )
            .AddTo(wait);
        client
            .Ask(
                VovuCommands.Confirm,
                new UidNameTransform
                {
                    Uid = value.Unique,
                    Name = value.Uid,
                    Transform = new TransformBuild(value.Position, value.Angle.Y),
                },
                // Whatever it says: the room answers a confirm this way only when it agrees.
                _ =>
                {
                    wait.Dispose();
                    onConfirmed();
                },
                timeoutSeconds: timeoutSeconds,
                onTimeout: () =>
                {
                    wait.Dispose();
                    onRefused();
                }
            )
            .AddTo(wait);
        return wait;
    }

    public void Create(NewBuildValue value) =>
        client.Send(
            VovuCommands.Create,
            new UidNameTransformSkin
            {
                Uid = value.Unique,
                Name = value.Uid,
                Transform = new TransformBuild(value.Position, value.Angle.Y),
                Skin = value.Skin,
            }
        );

    public void Lift(NewBuildValue value) => client.Send(VovuCommands.Lift, new UidEntity(value.Unique));

    public void Chop(NewBuildValue value) => client.Send(VovuCommands.Chop, new UidEntity(value.Unique));
}
