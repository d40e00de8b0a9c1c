using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Activities;

/// <summary>Chops the crop of a full grower station with an axe from the belt, or else from the backpack.</summary>
public sealed class PickWithAxeForGrowerStationActivity : PickWithItemActivity, IDisposable
{
    readonly SignalBus _signalBus;
    readonly IDisposable _subscription;

    public PickWithAxeForGrowerStationActivity(PickWithItemTools tools, SignalBus signalBus)
        : base(tools)
    {
        _signalBus = signalBus;
        _subscription = signalBus.Subscribe<SignalGrowerDropMarkerClick>(OnMarkerClick);
    }

    public override ThingUse ItemForPick => ThingUse.Axe;
    public override string? Icon => "icon_axe";

    public void Dispose() => _subscription.Dispose();

    /// <summary>Without an axe anywhere the hands reach out empty, and nothing is taken.</summary>
    public void OnMarkerClick(SignalGrowerDropMarkerClick click)
    {
        if (!ChooseTool())
        {
            Arms.ShowPickUpAction(null);
            return;
        }
        Swing(() => PickResOnMarker(click.Item1));
    }

    protected override bool CheckNow() =>
        ChooseTool()
        && HelperRaycast.IsRayCastForGrowerStation
        && HelperRaycast.GetUseItem == nameof(ThingUse.Axe);

    void PickResOnMarker(StationInstance station)
    {
        PlayAudio(EToolsAudioState.DoneOutAction);
        UseItem();
        _signalBus.Fire(new SignalGrowerDropTake(station));
    }
}
