using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Ui.Hud.Building;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Activities;

/// <summary>
/// The hammer: it places the constructions crafted for building. Each swing asks the room to confirm the preview's
/// place; only after the server agrees is the construction created there and built here.
/// </summary>
public sealed class BuildActivity : IActivityNonThing
{
    public const string UID = "Hammer";

    /// <summary>The seconds of real time that the server has to answer a confirm.</summary>
    public const float AnswerSeconds = 2;

    const float LookSeconds = 0.8f;

    static readonly Action Nothing = () => { };

    readonly ArmsDrawer _arms;
    readonly Transform _camera;
    readonly NewBuildView _view;
    readonly NewBuildProxyBuilder _builder;
    readonly INewBuildPreview _preview;
    readonly IStationsDataManager _stations;
    readonly PlayerManager _player;
    readonly IVovuService _vovu;
    readonly SignalBus _signalBus;
    readonly IToolAudioService _toolAudio;
    readonly IToolNotifier _toolNotifier;
    readonly ILookAt _lookAt;
    readonly Lazy<IWindowsController?>? _windows;

    bool _isUse;
    ItemVo? _selected;
    int _buildCount;
    Action? _onBuild = Nothing;
    Action? _onCancel = Nothing;

    /// <summary>The room's answer to the last swing's confirm, while it is awaited.</summary>
    IDisposable? _wait;

    bool _replaceModeOn;

    /// <summary>The real time since which the ghost shown last has been in sight; none while it has not been yet.</summary>
    /// <remarks>
    /// A ghost that the view is being turned to is not in sight yet: it comes to rest where the player sees it only
    /// once the turn ends.
    /// </remarks>
    float? _inSightSince;

    public BuildActivity(
        ArmsDrawer arms,
        Camera camera,
        NewBuildView view,
        NewBuildProxyBuilder builder,
        INewBuildPreview preview,
        IStationsDataManager stations,
        PlayerManager player,
        IVovuService vovu,
        SignalBus signalBus,
        IToolAudioService toolAudio,
        IToolNotifier toolNotifier,
        BuildingController panel,
        ILookAt lookAt,
        Lazy<IWindowsController?>? windows = null
    )
    {
        (_arms, _camera, _view, _builder, _preview) = (arms, camera.Transform, view, builder, preview);
        (_stations, _player, _vovu, _signalBus) = (stations, player, vovu, signalBus);
        (_toolAudio, _toolNotifier, _lookAt, _windows) = (toolAudio, toolNotifier, lookAt, windows);

        signalBus.Subscribe<SignalCraftBuilding>(OnCraftBuilding);
        signalBus.Subscribe<SignalReset>(OnReset);
        signalBus.Subscribe<SignalInit>(OnMoveModeStart);
        signalBus.Subscribe<SignalChoose>(OnReplaceChosen);
        panel.OnReplaceBuild += OnReplaceChosen;
    }

    public ThingUse Type => ThingUse.NonThing;
    public bool IsUse => _isUse;
    public string? Icon => null;
    public int Priority => 100;

    /// <summary>Both gates of the skin panel are open, as they always are.</summary>
    static bool IsGateOpen =>
        BeautifulBuildManager.IsEnoughResForBuild && BeautifulBuildManager.IsConditionsMet;

    public bool Check() => _isUse;

    /// <summary>
    /// Notes when the ghost comes in sight: once no window but the HUD stands over it, and the view is not being turned
    /// for the player. A turn, such as the one to the place found after a craft, takes it out of sight until it ends.
    /// </summary>
    public void Step()
    {
        if (!_isUse)
            return;
        if (_lookAt.IsLookNow)
            _inSightSince = null;
        else if (_inSightSince is null && (_windows?.Value is not { } windows || windows.Windows.Count <= 1))
            _inSightSince = Frame.RealTime;
    }

    /// <summary>
    /// The ghost came in sight before this frame, so a press now began after it was seen where it stands: one begun
    /// sooner was meant for something else, such as the window that has just closed, or was made while the view was
    /// still being carried to a place that the player never aimed at.
    /// </summary>
    bool IsAimed => !_lookAt.IsLookNow && _inSightSince is { } since && Frame.RealTime > since;

    public bool IsMyTool(ItemVo item) => false;

    /// <summary>Swings the hammer; the swing's end does the work.</summary>
    public void Act(ItemVo? item)
    {
        if (!IsAimed)
            return;
        _toolNotifier.Notify(ToolType.Hammer, ToolUse.Start);
        _arms.Use(UID, EndSwing);
    }

    /// <summary>The activity service switches away: the swing ends here and now.</summary>
    public void Disable() => EndSwing();

    void OnCraftBuilding(SignalCraftBuilding signal)
    {
        if (!signal.Item4)
            return;
        (_onBuild, _onCancel) = (signal.Item2, signal.Item3);
        _inSightSince = null;
        if (signal.Item1 is { Thing: { } item, Quantity: > 0 } cell)
        {
            (_selected, _isUse, _buildCount) = (item, true, cell.Quantity);
            _arms.Disable($"{typeof(BuildActivity).FullName} 223");
            _arms.Draw(UID);
            _builder.PreviewShow(item.GetUid(), alwaysWrong: !IsGateOpen);
            return;
        }
        (_selected, _buildCount, _isUse) = (null, 0, false);
        _builder.PreviewHide();
    }

    // Whatever is left of a build or a move must not reach into the next one.
    void OnReset() => (_isUse, _replaceModeOn, _buildCount, _inSightSince) = (false, false, 0, null);

    void OnMoveModeStart()
    {
        (_isUse, _inSightSince) = (true, null);
        _arms.Disable("");
        _arms.Draw(UID);
    }

    /// <summary>The piece taken shows as the ghost from now on, and must come in sight as a new one.</summary>
    void OnReplaceChosen() => (_replaceModeOn, _inSightSince) = (true, null);

    void EndSwing()
    {
        if (!_isUse)
            return;
        // Once a construction is chosen for moving, a swing only confirms its new place, which goes to the room from
        // the swing's start. The choice holds until the mode is left: a move that the room refused stays open to be
        // confirmed again, and leaving the mode then would put the construction back while the room moves it.
        if (_replaceModeOn)
            return;
        if (_buildCount <= 0 || !IsGateOpen)
        {
            _signalBus.Fire(new SignalReset(nameof(BuildActivity)));
            return;
        }
        if (!_builder.IsPreviewRight())
        {
            _onCancel?.Invoke();
            return;
        }
        if (_wait is not null)
        {
            Log.Error($"[{nameof(BuildActivity)}] BuildNetwork wants listen twice");
            return;
        }

        var unique = NewBuild.CreateUniqueForBuilding();
        var value = _preview.GetPreview();
        value.Unique = unique;
        _wait = _vovu.Confirm(value, AnswerSeconds, () => OnCompleteConfirm(value), OnDeclineConfirm);
    }

    void StopListening()
    {
        _wait?.Dispose();
        _wait = null;
    }

    void OnCompleteConfirm(NewBuildValue value)
    {
        _vovu.Create(value);
        _preview.SetCurrentUid(value.Unique);
        _builder.BuildFromPreview(AfterBuild, value);
        StopListening();
    }

    /// <summary>The room refused, or did not answer in time.</summary>
    void OnDeclineConfirm()
    {
        _onCancel?.Invoke();
        StopListening();
    }

    void AfterBuild()
    {
        _onBuild?.Invoke();
        _toolAudio.PlayAudio(UID, EToolsAudioState.Action);
        if (_selected is not { } item)
            return;
        var uid = item.GetUid();
        var isStation = uid == "Bonfire" || _stations.Find(uid) is not null;
        if (isStation)
            TurnToNewest();
        _player.Save();
        if (isStation)
            _signalBus.Fire(new SignalStatisticsAdd("build.station", 1));
        _signalBus.Fire(new SignalStatisticsAdd("achi.build." + uid, 1));
        if (isStation)
            _signalBus.Fire(new SignalReset(nameof(BuildActivity)));
        // A build confirmed after the mode was left ends there.
        else if (!_isUse)
            return;
        else if (--_buildCount <= 0)
            _signalBus.Fire(new SignalReset(nameof(BuildActivity)));
        else
            _signalBus.Fire(new SignalFindConstructionPlace(uid));
    }

    /// <summary>
    /// Turns the player round to the construction just built, with the input locked meanwhile. Only the heading turns:
    /// the player has just looked down at the place to put it there, and a view raised to the horizon would lose it.
    /// </summary>
    void TurnToNewest()
    {
        if (_view.BuildView.Transform.Children is not [.., var newest])
            return;
        var (eye, gaze) = (_camera.Position, _camera.Forward);
        var across = (newest.Position - eye) with { Y = 0 };
        var level = (gaze with { Y = 0 }).Length();
        if (across.LengthSquared() < 1e-6f || level < 1e-3f)
            return;
        _signalBus.Fire(new SignalLockInput(LookSeconds));
        var rise = gaze.Y / level * across.Length();
        _signalBus.Fire(new SignalPlayerLookAt(eye + across + Vector3.Up * rise, LookSeconds));
    }
}
