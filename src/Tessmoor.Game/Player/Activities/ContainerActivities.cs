using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Helpers;

namespace Tessmoor.Game.Player.Activities;

/// <summary>The player takes up a loot bag. Nothing in a room answers it yet.</summary>
public readonly record struct SignalOnPickupDropContainer(DropContainerComponent Item1);

/// <summary>Opens a container in reach, once the hand has reached for it and it is still there.</summary>
public abstract class AbstractContainerActivity(ArmsDrawer armsDrawer) : IActivityNonThing
{
    /// <param name="Distance">In metres, from the eye.</param>
    public sealed record Settings(float Distance = 2, int RayCastLayer = 1 << GameLayers.DropContainer);

    public ThingUse Type => ThingUse.NonThing;
    public string? Icon => PickupActivity.HandIcon;
    public abstract int Priority { get; }
    public abstract string? Aim { get; }
    public bool IsUse => false;

    public abstract bool Check();

    public void Act(ItemVo? item)
    {
        if (CanAct())
            armsDrawer.ShowPickUpAction(OpenContainer);
    }

    public bool IsMyTool(ItemVo item) => false;

    public void Step() { }

    public void Disable() { }

    protected abstract bool CanAct();

    protected abstract void DoOpen();

    void OpenContainer()
    {
        if (CanAct())
            DoOpen();
    }
}

/// <summary>The room's containers, such as a body and its bag: the server decides what is in them.</summary>
public sealed class MultiContainerActivity(
    AbstractContainerActivity.Settings settings,
    Caster caster,
    IMultiContainerManager containers,
    ArmsDrawer armsDrawer
) : AbstractContainerActivity(armsDrawer)
{
    int? _uid;

    public override int Priority => 30;

    /// <summary>What is left of a player, and his bag.</summary>
    public override string? Aim => _uid is null ? null : "Remains";

    public override bool Check()
    {
        _uid = caster.Cast(settings.Distance, settings.RayCastLayer)?.InstanceId;
        return _uid is not null;
    }

    protected override bool CanAct() => _uid is not null;

    protected override void DoOpen() => containers.Open(_uid!.Value);
}

/// <summary>A loot bag in reach. Rooms keep their bags on the server, so no room binds this.</summary>
public sealed class PickupContainerActivity(
    AbstractContainerActivity.Settings settings,
    Caster caster,
    SignalBus signalBus,
    ArmsDrawer armsDrawer
) : AbstractContainerActivity(armsDrawer)
{
    DropContainerComponent? _current;

    public override int Priority => 30;

    public override string? Aim => _current is { Enabled: true } ? "LootBag" : null;

    public override bool Check()
    {
        _current =
            caster.Cast<DropContainerComponent>(settings.Distance, settings.RayCastLayer)
            ?? caster.CastParent<DropContainerComponent>(settings.Distance, 1 << GameLayers.Ui);
        return _current is { Enabled: true };
    }

    protected override bool CanAct() => _current.Exists;

    protected override void DoOpen() => signalBus.Fire(new SignalOnPickupDropContainer(_current!));
}
