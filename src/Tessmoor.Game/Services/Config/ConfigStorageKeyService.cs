/*
 * Pairs the configuration type with the game mode, which is read afresh on each call.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Recipes;

namespace Tessmoor.Game.Services.Config;

public sealed class ConfigStorageKeyService(IGameModeService gameMode) : IConfigStorageKeyService
{
    public KeyStorage GetKey(EConfigType configType) => new(configType, gameMode.GameMode);
}
