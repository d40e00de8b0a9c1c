/*
 * Names the game modes; None is 0, so an unset field means no mode.
 */
namespace Tessmoor.Game.App.Session;

public enum EGameModeType
{
    None,
    Classic,
    DeathMatch,
}
