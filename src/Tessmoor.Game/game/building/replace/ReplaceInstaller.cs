namespace Tessmoor.Game.Building.Replace;

/// <summary>Moving constructions, and the signals that it shares with building them.</summary>
public sealed class ReplaceInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Declare<SignalInit>();
        Container.Declare<SignalCraft>();
        Container.Declare<SignalReset>();
        Container.Declare<SignalRotate>();
        Container.Declare<SignalChooseConfirmed>();
    }
}
