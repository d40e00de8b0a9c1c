/*
 * Derives the crafting switches from creative mode at each read: while it is on, crafting is free
 * and the video button is off.
 */
using Tessmoor.Game.Services.Settings;

namespace Tessmoor.Game.Services.Crafting;

public interface ICraftSettingsService
{
    bool IsCraftFree { get; }
    bool IsCraftTestButtonEnable { get; }
    bool IsVideoButtonEnable { get; }
}

public sealed class CraftSettingsService(ICreativeModeEnableService creativeMode) : ICraftSettingsService
{
    public bool IsCraftFree => creativeMode.IsEnable;
    public bool IsCraftTestButtonEnable => false;
    public bool IsVideoButtonEnable => !creativeMode.IsEnable;
}
