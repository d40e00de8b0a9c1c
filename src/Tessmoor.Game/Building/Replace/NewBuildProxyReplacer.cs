using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Ui.Hud.Building;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Building.Replace;

/// <summary>
/// Move mode's exchange with the room: choosing a construction sends a select at once and lifts it; confirming
/// its new place asks the room to move it there; only a yes moves it, to the very place that was asked for.
/// </summary>
public sealed class NewBuildProxyReplacer(
    INewBuildReplacer replacer,
    INewBuildPreview preview,
    BuildModifyResolver modifyResolver,
    IVovuService vovu,
    BuildingController panel,
    SignalBus signals
) : IInitializable, ITickable, IDisposable
{
    readonly CompositeDisposable _subscriptions = [];
    bool _isReplacerActive;

    // A construction is lifted and its move open: from a choice until the room refuses the choice, agrees to a place,
    // or the mode ends. No highlight is offered meanwhile, which would take the moving panel's buttons away.
    bool _isMoverActive;

    /// <summary>What was sent to the room for the move that awaits its answer.</summary>
    UidNameTransformSkin? _asked;

    public void Initialize()
    {
        _subscriptions.Add(signals.Subscribe<SignalInit>(OnInit));
        _subscriptions.Add(signals.Subscribe<SignalReplace>(OnReplace));
        _subscriptions.Add(signals.Subscribe<SignalReset>(OnReset));
        _subscriptions.Add(signals.Subscribe<SignalChoose>(OnChoose));
        _subscriptions.Add(signals.Subscribe<SignalChooseConfirmed>(OnChooseConfirmed));
    }

    /// <summary>Points first, so that the HUD hears about this frame. Pointing twice in a frame changes nothing.</summary>
    public void Tick()
    {
        replacer.Tick();
        if (_isReplacerActive && !_isMoverActive)
            signals.Fire(new SignalHighlight(replacer.IsSelected(), replacer.Selected()));
    }

    public void Dispose() => _subscriptions.Dispose();

    void OnInit()
    {
        // The copy of an earlier move is forgotten, and so is the answer it waited for.
        _asked = null;
        replacer.Start();
        (_isMoverActive, _isReplacerActive) = (false, true);
    }

    void OnChoose()
    {
        if (!_isReplacerActive || !replacer.IsSelected() || replacer.Selected() is null)
            return;
        if (replacer.GetSelected() is not { } entry)
            return;
        _isMoverActive = true;
        replacer.StartMove();
        AnalyticsEvents.ConstructionEditorSelect(entry.Uid);
        vovu.Lift(entry);
    }

    void OnChooseConfirmed(SignalChooseConfirmed answer)
    {
        if (answer.Confirmed)
            return;
        modifyResolver.Dispose();
        _asked = null;
        panel.Cancel();
        _isMoverActive = false;
    }

    /// <remarks>
    /// A place that the ghost refuses is refused as the room's no is: the move stays open, and the ghost goes on saying
    /// why under the crosshair, so that the player may aim elsewhere or cancel. Nothing is asked of the room.
    /// </remarks>
    void OnReplace()
    {
        if (!preview.IsPreviewRight())
            return;
        if (replacer.GetSaveBuilding() is not { } kept)
        {
            // Nothing is lifted that could go anywhere.
            modifyResolver.Dispose();
            _asked = null;
            _isMoverActive = false;
            replacer.StopMove();
            panel.Cancel();
            return;
        }
        var place = preview.GetPreview();
        var asked = _asked = new UidNameTransformSkin
        {
            Uid = kept.Unique,
            Name = kept.Uid,
            Skin = kept.Skin,
            Transform = new TransformBuild(place.Position, place.Angle.Y),
        };
        modifyResolver.StartResolve(asked, (reply, isParsed) => OnModified(asked, reply, isParsed), true);
    }

    // A no leaves the move open: the player may confirm again or cancel.
    void OnModified(UidNameTransformSkin asked, UidResult reply, bool isParsed)
    {
        if (!isParsed || !reply.GetResult() || asked != _asked)
            return;
        (_asked, _isMoverActive) = (null, false);
        modifyResolver.Dispose();
        replacer.StopMove(NewBuildValue.At(asked.Transform, asked.Name, asked.Uid, asked.Skin));
        // A yes that comes after the mode was left moves the construction, and leaves alone what the player does now.
        if (_isReplacerActive)
            panel.Cancel();
    }

    void OnReset()
    {
        replacer.Stop();
        (_isReplacerActive, _isMoverActive) = (false, false);
    }
}
