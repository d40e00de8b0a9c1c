/*
 * Reports creative mode as off, whatever the stored settings say.
 */
namespace Tessmoor.Game.Services.Settings;

public interface ICreativeModeEnableService
{
    bool IsEnable { get; }
}

public sealed class CreativeModeEnableService : ICreativeModeEnableService
{
    public bool IsEnable => false;
}
