using Tessmoor.Engine.Signals;
using Tessmoor.Engine.Ui;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Hud;

/// <summary>One player aboard, whose HUD has heard all that the room says on arrival.</summary>
public abstract class HudTest : IDisposable
{
    protected HudTest()
    {
        Ann = World.AtRoomList("Ann");
        Ann.CreateRoom();
        World.StepSeconds(4);
    }

    protected World World { get; } = new();
    protected Player Ann { get; }

    public void Dispose() => World.Dispose();

    protected void Tell<TSignal>(TSignal signal) => Ann.Host.Run(() => Ann.Get<SignalBus>().Fire(signal));

    protected List<TSignal> Overhear<TSignal>()
    {
        List<TSignal> heard = [];
        Ann.Host.Run(() => Ann.Get<SignalBus>().Subscribe<TSignal>(heard.Add));
        return heard;
    }

    /// <summary>What the labels of a view read that are switched on.</summary>
    protected string[] TextsOf<TView>()
        where TView : Widget =>
        Ann.Host.Run(() =>
            Ann.Get<TView>().Object.GetAllInChildren<Label>().Select(label => label.Text).ToArray()
        );
}
