using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Services.Display;

/// <summary>A clock for shaders that starts over every two minutes, so that it never loses precision.</summary>
public sealed class ShaderTimeService : IInitializable, ITickable
{
    const string Global = "_EngineTime";
    const float Period = 120;

    float _time;

    public void Initialize() => Lighting.World.Globals.Set(Global, 0f);

    public void Tick()
    {
        _time += Frame.Delta;
        if (_time > Period)
            _time = 0;
        Lighting.World.Globals.Set(Global, _time);
    }
}
