/*
 * Turns signals and button presses into the states of the construction editor's panel. In move
 * mode a highlight marks a construction, take fires SignalChoose, and OnChosen swaps take for
 * rotate, place and, where allowed, remove. Build mode goes straight to rotate and place. Placing
 * fires a button press, and in move mode SignalReplace follows once the arms report a reload.
 * SignalReset ends both modes, whoever fires it, and LateTick refreshes the look of take and place
 * in between.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Ui.Hud.Building;

/// <summary>
/// Drives the construction editor's panel, which stands in the belt's place from entering build or move mode until
/// any <see cref="SignalReset"/>. Take is lit only while the crosshair rests on a construction that may be taken, and
/// place only while the ghost may stand where it is: otherwise they wear the disabled look, and a press still says why.
/// </summary>
public sealed class BuildingController(
    ArmsDrawer arms,
    ItemSettingsDatabase items,
    INewBuild newBuild,
    SignalBus signals,
    INewBuildReplacer replacer,
    IBuildProxyHelper vovu,
    IResolver<NewBuildValue, string> deleteResolver,
    INewBuildPreview? preview = null
) : UiController<BuildingView>, IInitializable, ILateTickable, IDisposable
{
    public const string RemoveConstruction = "RemoveConstruction";

    readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// Set by OnBuildMode and cleared by OnReset. Replace also reads it to tell building from
    /// moving.
    /// </summary>
    bool _isCraftNow;
    bool _isMoveNow;
    /// <summary>
    /// The condition of the last highlight. An object can be highlighted and still not be takeable,
    /// so this is kept apart from the object.
    /// </summary>
    bool _isSelectObjectForReplace;
    SceneObject? _lastSelectedObjectForReplace;
    /// <summary>
    /// Worked out when a construction is taken and read by OnChosen to decide whether remove is
    /// offered.
    /// </summary>
    bool _isIndestructible;

    /// <summary>The highlighted construction is taken for moving.</summary>
    public event Action? OnReplaceBuild;

    public void Initialize()
    {
        _subscriptions.Add(signals.Subscribe<SignalInit>(OnMoveMode));
        _subscriptions.Add(signals.Subscribe<SignalCraft>(OnBuildMode));
        _subscriptions.Add(signals.Subscribe<SignalHighlight>(OnHighlight));
        _subscriptions.Add(signals.Subscribe<SignalChoose>(OnChosen));
        _subscriptions.Add(signals.Subscribe<SignalReset>(OnReset));
        ApplyCraftNow();
    }

    public void Dispose() => _subscriptions.Dispose();

    public void LateTick()
    {
        // Only the editor shows the panel, and so makes its view.
        if (!_isCraftNow && !_isMoveNow || !View.Exists)
            return;
        View.Take.ShowCanAct(_isSelectObjectForReplace);
        // Without a preview, place counts as allowed.
        View.Place.ShowCanAct(preview?.IsPreviewRight() ?? true);
    }

    /// <summary>Leaves the editor from the panel.</summary>
    public void Cancel()
    {
        // OnReset listens for this too: it clears the modes and hides the panel with nothing to
        // follow. The Hide below adds Close, which runs when the cancel button has finished
        // hiding.
        signals.Fire(new SignalReset(nameof(BuildingController)));
        Hide(Close);
    }

    /// <summary>Clears the highlight and puts the arms away.</summary>
    public void Close()
    {
        // OnHighlight receives this as well, and so sets the stored object back to null.
        if (_lastSelectedObjectForReplace is not null)
            signals.Fire(new SignalHighlight(false, null));
        arms.Disable("");
    }

    protected override void OnShow()
    {
        View.Cancel.Listen(Cancel);
        View.Rotate.Listen(Rotate);
        View.Place.Listen(Replace);
        View.RemoveButton.Listen(Remove);
        View.Take.Listen(GetForReplace);
        ApplyCraftNow();
    }

    // Outside the editor the panel stays out of sight, however the HUD shows it.
    void ApplyCraftNow()
    {
        if (!_isCraftNow && !_isMoveNow)
            View.SetActive(false);
    }

    void OnMoveMode()
    {
        (_isSelectObjectForReplace, _isMoveNow) = (false, true);
        View.SetActive(true);
        // Rotate, place and remove have no use until a construction is chosen; OnChosen brings
        // them in.
        View.Rotate.Object.SetActive(false);
        View.ShowPlace(false);
        View.RemoveButton.Object.SetActive(false);
        BuildingView.ShowAnimated(View.Cancel);
        View.ShowTake(true);
    }

    void OnBuildMode()
    {
        // There is nothing to take while building something new.
        View.ShowTake(false);
        View.SetActive(true);
        BuildingView.ShowAnimated(View.Cancel);
        BuildingView.ShowAnimated(View.Rotate);
        View.ShowPlace(true);
        View.RemoveButton.Object.SetActive(false);
        _isCraftNow = true;
    }

    void OnHighlight(SignalHighlight highlight)
    {
        (_lastSelectedObjectForReplace, _isSelectObjectForReplace) = (highlight.Obj, highlight.Condition);
        // This runs for a cleared highlight too, so rotate and remove go away whether an object
        // was found or lost.
        BuildingView.HideAnimated(View.Rotate);
        BuildingView.HideAnimated(View.RemoveButton);
        if (highlight.Condition)
            View.BlinkTake();
    }

    void GetForReplace()
    {
        if (!_isSelectObjectForReplace)
            return;
        OnReplaceBuild?.Invoke();
        // Has to be known before SignalChoose is fired, because OnChosen reads it.
        _isIndestructible = IsIndestructible();
        signals.Fire<SignalChoose>();
    }

    /// <summary>
    /// With nothing highlighted the answer is false. A refusal from newBuild makes it true;
    /// otherwise only a station whose settings say it cannot be destroyed does. A station without
    /// settings counts as destructible.
    /// </summary>
    bool IsIndestructible()
    {
        if (_lastSelectedObjectForReplace is not { } chosen)
            return false;
        if (!newBuild.IsCanDestroy(chosen.InstanceId))
            return true;
        return chosen.Get<UIStationComponent>() is { } station
            && items.Get(station.Station, logError: false) is { IsDesctructable: false };
    }

    void OnChosen()
    {
        View.ShowTake(false);
        if (_isIndestructible)
        {
            BuildingView.ShowAnimated(View.Cancel);
            View.RemoveButton.Object.SetActive(false);
        }
        else
            // A construction that may go can be removed from here, after a question.
            BuildingView.ShowAnimated(View.RemoveButton);
        BuildingView.ShowAnimated(View.Rotate);
        View.ShowPlace(true);
    }

    void Rotate() => signals.Fire<SignalRotate>();

    void Replace()
    {
        if (!_isCraftNow)
        {
            // Reload is a static event. Removing the handler before adding it keeps one
            // subscription, however often place is pressed before the reload comes. It is added
            // before the press is fired, so that a reload caused by the press is not missed.
            ArmsDrawer.Reload -= OnReload;
            ArmsDrawer.Reload += OnReload;
        }
        signals.Fire(new SignalPressButton(PlayerControlController.TypeButtons.First));
    }

    void OnReload(float seconds)
    {
        // Answers one reload only; later ones do not concern this placement.
        ArmsDrawer.Reload -= OnReload;
        signals.Fire<SignalReplace>();
        if (View.Progress.IsRunning)
            View.Progress.StartProgress(seconds);
    }

    void Remove() =>
        signals.Fire(
            new SignalOpenYesNoWindow(
                new()
                {
                    Uid = RemoveConstruction,
                    OnYes = () =>
                    {
                        // Asked for when the player says yes, not when the window opens, and
                        // before the reset goes out. With nothing being moved, only the reset
                        // happens.
                        if (replacer.GetSaveBuilding() is { } moving)
                            deleteResolver.StartResolve(moving, OnDeleted, showWaitingWindow: false);
                        // Does not wait for the resolver: the editor closes at once, and OnDeleted
                        // removes the construction if the answer is yes.
                        signals.Fire(new SignalReset(nameof(BuildingController)));
                    },
                }
            )
        );

    // The room may refuse: then the construction stays.
    void OnDeleted(string unique, bool isDeleted)
    {
        if (isDeleted)
            vovu.Destroy(unique, showWoodChops: true);
    }

    void OnReset()
    {
        // A reset can arrive before the panel has ever been made, and then there is nothing to
        // hide.
        if (View.Exists)
            Hide(onEnd: null);
        arms.Disable("");
        (_isCraftNow, _isMoveNow) = (false, false);
        // Drops a placement still waiting for its reload, so that no SignalReplace follows the
        // reset.
        ArmsDrawer.Reload -= OnReload;
    }

    /// <summary>
    /// The cancel button's hide animation times the rest: when it ends, the view is switched off
    /// and onEnd runs. If the button is not visible in the hierarchy, the method returns early and
    /// onEnd is not called.
    /// </summary>
    void Hide(Action? onEnd)
    {
        View.ShowPlace(false);
        BuildingView.HideAnimated(View.Rotate);
        BuildingView.HideAnimated(View.RemoveButton);
        View.ShowTake(false);
        if (!View.Cancel.Object.IsActiveInHierarchy)
        {
            // No hide to wait for.
            View.Cancel.Object.SetActive(false);
            return;
        }
        View.Cancel.Show(
            false,
            () =>
            {
                View.ShowTake(false);
                View.SetActive(false);
                onEnd?.Invoke();
            }
        );
    }
}
