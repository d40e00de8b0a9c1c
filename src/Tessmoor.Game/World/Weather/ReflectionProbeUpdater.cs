using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Weather;

/// <summary>Lets a camera that draws a reflection into a texture do so for one frame now and then.</summary>
/// <param name="updatePeriod">In real seconds.</param>
public sealed class ReflectionProbeUpdater(Camera probe, float updatePeriod = 3) : Component
{
    float _nextUpdate;
    int _drawnInFrame;

    public void UpdateReflectionProbe() => (probe.Enabled, _drawnInFrame) = (true, Frame.Count);

    protected override void Update()
    {
        if (Frame.RealTime >= _nextUpdate)
        {
            _nextUpdate = Frame.RealTime + updatePeriod;
            UpdateReflectionProbe();
        }
        probe.Enabled = _drawnInFrame == Frame.Count;
    }
}
