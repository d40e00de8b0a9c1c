using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Activities;

/// <summary>What every gathering activity works with.</summary>
public sealed record PickWithItemTools(
    [Inject("Belt")] StackContainer Belt,
    ArmsDrawer Arms,
    HelperRaycastForPickRes HelperRaycast,
    ILargeBackpackSource Backpacks,
    IToolAudioService ToolAudioService
);

/// <summary>
/// Gathers the resource under the crosshair with the tool that it needs, which it draws, swings and wears by one point.
/// It takes over the first button, and the presses of the tool's own slot, while such a resource is targeted.
/// </summary>
public abstract class PickWithItemActivity(PickWithItemTools tools)
    : IActivityNonThing,
        IActivityWithDurability
{
    public const string BareHands = "None";

    readonly ILargeBackpackSource _playerBackpacksManager = tools.Backpacks;
    bool _isUse;
    bool _isCheck;

    public ThingUse Type => ThingUse.NonThing;
    public int Priority => 300;
    public bool IsUse => _isUse;

    /// <summary>The hand use of the resources that it gathers.</summary>
    public virtual ThingUse ItemForPick => ThingUse.NonThing;
    public virtual string? Icon => "icon_axe";

    /// <summary>The tool chosen for the next action; it stays until the next choice.</summary>
    public ItemVo? CheckedItem { get; private set; }

    protected StackContainer Belt { get; } = tools.Belt;
    protected ArmsDrawer Arms { get; } = tools.Arms;
    protected HelperRaycastForPickRes HelperRaycast { get; } = tools.HelperRaycast;
    protected IToolAudioService ToolAudioService { get; } = tools.ToolAudioService;

    bool IsBareHands => HelperRaycast.GetUseItem == BareHands;

    public bool Check()
    {
        _isCheck = CheckNow();
        if (!_isCheck)
            _isUse = false;
        return _isCheck;
    }

    public void Step() { }

    public void Disable() => _isUse = false;

    public bool IsMyTool(ItemVo item) =>
        CheckedItem is not null && !IsBareHands && item.Hands == ItemForPick && _isCheck;

    public virtual float GetDurability() => FindUsedCell()?.DurabilityPercent ?? 0;

    /// <summary>A press of the first button, or of the tool's slot, while a resource is targeted.</summary>
    public virtual void Act(ItemVo? item)
    {
        if (_isUse)
            return;
        _isUse = true;
        if (IsBareHands)
        {
            Arms.ShowPickUpAction(PickRes);
            _isUse = false;
            return;
        }
        if (!Swing(PickRes))
            _isUse = false;
    }

    /// <summary>The target needs this activity's use, and a tool of it is at hand where one is needed.</summary>
    protected virtual bool CheckNow() =>
        HelperRaycast.GetUseItem is { } needed
        && needed == ItemForPick.ToString()
        && (ItemForPick is ThingUse.None || ChooseTool());

    /// <summary>The first tool of this use on the belt, or else in the large backpack.</summary>
    protected bool ChooseTool()
    {
        if (FindUsedCell() is not { } tool)
            return false;
        CheckedItem = tool.Thing;
        return true;
    }

    /// <summary>Puts the hands in order, draws the chosen tool and swings it; the end comes whatever the hands hold then.</summary>
    /// <returns>False when the arms would not swing.</returns>
    protected bool Swing(Action onEnd)
    {
        if (CheckedItem is not { } tool)
            return false;
        Arms.Disable(GetType().Name);
        Arms.Draw(tool.GetUid());
        return Arms.UseWithAlwaysAction(onEnd, () => PlayAudio(EToolsAudioState.InAction));
    }

    protected void PlayAudio(EToolsAudioState state) =>
        ToolAudioService.PlayAudio(CheckedItem?.GetUid(), state);

    /// <summary>Wears the tool by one point; a tool that breaks is put away.</summary>
    protected void UseItem()
    {
        if (FindUsedCell() is not { } cell)
            return;
        cell.UseItem(1);
        if (cell.Thing is null || cell.Durability <= 0)
            Arms.Disable("");
    }

    void PickRes()
    {
        _isUse = false;
        if (HelperRaycast.GetCollider is null)
            return;
        PlayAudio(EToolsAudioState.DoneOutAction);
        UseItem();
    }

    Cell? FindUsedCell() =>
        FirstTool(Belt.Storage) ?? FirstTool(_playerBackpacksManager.GetLargeBackpack().Storage);

    Cell? FirstTool(IStorage storage) =>
        Array.Find(storage.Cells, cell => cell.Thing is not null && cell.EqualByThingClass(ItemForPick));
}

public sealed class PickWithPickaxeActivity(PickWithItemTools tools) : PickWithItemActivity(tools)
{
    public override ThingUse ItemForPick => ThingUse.PickAxe;
    public override string? Icon => "icon_pickaxe";
}

public sealed class PickWithAxeActivity(PickWithItemTools tools) : PickWithItemActivity(tools)
{
    public override ThingUse ItemForPick => ThingUse.Axe;
    public override string? Icon => "icon_axe";
}

public sealed class PickWithEmptyHandsActivity(PickWithItemTools tools) : PickWithItemActivity(tools)
{
    public override ThingUse ItemForPick => ThingUse.None;
    public override string? Icon => PickupActivity.HandIcon;
}
