/*
 * Defines, for each group of hotkey actions, which variables exist and how one is run. When the
 * service starts, it adds the GetVariables of each strategy to the state, in group order; later it
 * picks the strategy whose GroupType matches a variable and calls Execute. A variable's Info links
 * the two halves: it is the parameter that finds the stored key, and the text from which Execute
 * recovers the recipe or action.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Foundation.Commands;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Building;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>The actions of one group: which there are, and how one is run.</summary>
public interface IDebugHotkeyStrategy
{
    EHotkeyActionGroupType GroupType { get; }

    /// <summary>With the keys that the rows give them at this moment.</summary>
    IEnumerable<IHotkeyVariable> GetVariables();

    void Execute(IHotkeyVariable variable);

    void StopExecuting(IHotkeyVariable variable);
}

public abstract class ADebugHotkeyStrategy(IHotkeySettingDatabase database) : IDebugHotkeyStrategy
{
    public abstract EHotkeyActionGroupType GroupType { get; }

    /// <summary>
    /// The implementations here are lazy queries that create new variables on each enumeration. The
    /// state copies them into its list once, and those copies are the objects whose keys act; a
    /// second enumeration would give unrelated ones.
    /// </summary>
    public abstract IEnumerable<IHotkeyVariable> GetVariables();

    public abstract void Execute(IHotkeyVariable variable);

    /// <summary>
    /// Does nothing unless overridden, for groups whose actions leave nothing to end on release.
    /// </summary>
    public virtual void StopExecuting(IHotkeyVariable variable) { }

    /// <summary>
    /// The parameter must equal the variable's Info, or a saved row is not found again: HudControl
    /// with "Jump" finds the row stored for Jump, and without such a row the result is Key.None.
    /// </summary>
    protected Key GetHotKeyCode(string parameter) => database.FindKeyCodeOrDefault(GroupType, parameter);
}

/// <summary>One key per construction recipe, which shows that construction's preview.</summary>
public sealed class ShowingPreviewBuildingDebugHotkeyStrategy(
    IHotkeySettingDatabase database,
    IRecipesController recipes,
    ICommandInvoker invoker,
    CraftInfoController craftInfo,
    BuildingController building
) : ADebugHotkeyStrategy(database)
{
    /// <summary>
    /// The first group is required and its recipes come first; the second is optional and counts as
    /// empty when absent. The service waits for the first before it asks for variables.
    /// </summary>
    const string Vovu = "Vovu",
        Production = "Production";

    public override EHotkeyActionGroupType GroupType => EHotkeyActionGroupType.ShowingPreviewBuilding;

    /// <exception cref="KeyNotFoundException">The recipes have no group of the vovu's constructions.</exception>
    public override IEnumerable<IHotkeyVariable> GetVariables() =>
        recipes
            .Recipes[Vovu]
            .Concat(recipes.Recipes.GetValueOrDefault(Production) ?? [])
            .Select(recipe => new ShowBuildingPreviewHotkeyVariable(
                recipe.Uid,
                recipe.Icon,
                GetHotKeyCode(recipe.Uid)
            ));

    public override void Execute(IHotkeyVariable variable)
    {
        // Info is the recipe's uid here, so the command can be built without looking the recipe up
        // again.
        invoker.SetCommand(new ShowPreviewBuildingCommand(variable.Info, craftInfo, building));
        invoker.Execute();
    }
}

public sealed class HudControlDebugHotkeyStrategy(
    IHotkeySettingDatabase database,
    IReadOnlyList<IHudControlResolver> resolvers,
    ICommandInvoker invoker
) : ADebugHotkeyStrategy(database)
{
    readonly Dictionary<EHotkeyHudControlAction, IHudControlResolver> _resolvers = resolvers.ToDictionary(
        resolver => resolver.Type
    );

    public override EHotkeyActionGroupType GroupType => EHotkeyActionGroupType.HudControl;

    public override IEnumerable<IHotkeyVariable> GetVariables() =>
        Enum.GetValues<EHotkeyHudControlAction>()
            .Select(action => new HudControlHotkeyVariable(action, GetHotKeyCode(action.ToString())));

    /// <summary>
    /// Reverses the ToString that made Info: "Jump" parses to EHotkeyHudControlAction.Jump, whose
    /// resolver is then run. Text that names no member makes Enum.Parse throw.
    /// </summary>
    public override void Execute(IHotkeyVariable variable) =>
        _resolvers[Enum.Parse<EHotkeyHudControlAction>(variable.Info)].Execute();

    /// <summary>
    /// Puts an empty command in place of the invoker's current one, whichever action the variable
    /// stands for.
    /// </summary>
    public override void StopExecuting(IHotkeyVariable variable)
    {
        invoker.SetCommand(new EmptyCommand());
        invoker.Execute();
    }
}

public sealed class OtherBuildingCommandsDebugHotkeyStrategy(
    IHotkeySettingDatabase database,
    IReadOnlyList<IOtherBuildingCommandControlResolver> resolvers
) : ADebugHotkeyStrategy(database)
{
    readonly Dictionary<EHotkeyOtherBuildingAction, IOtherBuildingCommandControlResolver> _resolvers =
        resolvers.ToDictionary(resolver => resolver.Type);

    public override EHotkeyActionGroupType GroupType => EHotkeyActionGroupType.OtherCommands;

    public override IEnumerable<IHotkeyVariable> GetVariables() =>
        Enum.GetValues<EHotkeyOtherBuildingAction>()
            .Select(action => new OtherActionsHotkeyVariable(action, GetHotKeyCode(action.ToString())));

    /// <summary>
    /// The resolver decides whether the invoker is involved: "RotatePreviewBuilding" ends in a
    /// command, "CancelBuilding" does not.
    /// </summary>
    public override void Execute(IHotkeyVariable variable) =>
        _resolvers[Enum.Parse<EHotkeyOtherBuildingAction>(variable.Info)].Execute();
}
