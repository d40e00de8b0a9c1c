using Tessmoor.Game.Net.Recipes;

namespace Tessmoor.Game.Services.Config;

public interface IConfigStorageKeyService
{
    /// <summary>The key of that configuration in the current game mode.</summary>
    KeyStorage GetKey(EConfigType configType);
}
