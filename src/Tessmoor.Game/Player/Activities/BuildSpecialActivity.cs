/*
 * Builds from the preview when its button acts and also when it is disabled, both through Build,
 * which requires the activity to be in use and the preview to be right. The builder is handed
 * AfterBuild as its callback, and SignalReset ends the use.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Activities;

/// <summary>
/// A hammer that places the preview at once, without asking the server. It is asked before the room's build
/// activity, but nothing lets it build: it is never in use, so in a room it never acts.
/// </summary>
public sealed class BuildSpecialActivity : IActivityNonThing, IDisposable
{
    const string Hammer = "Hammer";
    /// <summary>
    /// Stands in for a missing callback, so the calls below need no null check.
    /// </summary>
    static readonly Action Nothing = () => { };

    readonly PlayerManager _player;
    readonly NewBuildProxyBuilder _builder;
    readonly SignalBus _signalBus;
    readonly IToolAudioService _toolAudio;
    readonly CompositeDisposable _subscriptions = [];
    readonly Action _onBuild = Nothing;
    readonly Action _onCancel = Nothing;
    readonly ItemVo? _selected = null;
    bool _isUse;

    public BuildSpecialActivity(
        PlayerManager player,
        NewBuildProxyBuilder builder,
        SignalBus signalBus,
        IToolAudioService toolAudio
    )
    {
        (_player, _builder, _signalBus, _toolAudio) = (player, builder, signalBus, toolAudio);
        _subscriptions.Add(signalBus.Subscribe<SignalReset>(OnReset));
    }

    public ThingUse Type => ThingUse.NonThing;
    public bool IsUse => _isUse;
    public string? Icon { get; }
    /// <summary>
    /// Above BuildActivity's 100, so ActivityService checks this one first.
    /// </summary>
    public int Priority => 350;

    public bool Check() => _isUse;

    public void Act(ItemVo? item) => Build();

    /// <summary>
    /// Switching away does not cancel: it passes the same test as a press and may build.
    /// </summary>
    public void Disable() => Build();

    public void Step() { }

    public bool IsMyTool(ItemVo item) => false;

    public void Dispose() => _subscriptions.Dispose();

    void Build()
    {
        if (!_isUse || !_builder.IsPreviewRight())
            return;
        _builder.BuildFromPreview(AfterBuild);
    }

    void AfterBuild()
    {
        _onBuild();
        _toolAudio.PlayAudio(Hammer, EToolsAudioState.Action);
        // Without a selected item it ends after the sound: nothing is saved or counted, and no
        // reset is fired.
        if (_selected is not { } item)
            return;
        _player.Save();
        _signalBus.Fire(new SignalStatisticsAdd("achi.build." + item.GetUid(), 1));
        _signalBus.Fire(new SignalReset(nameof(BuildSpecialActivity)));
    }

    void OnReset()
    {
        // Check returns this flag, so from the next refresh the activity no longer claims the
        // first button.
        _isUse = false;
        _onCancel();
    }
}
