namespace Tessmoor.Game.App.Session;

public interface ILostConnectionService
{
    /// <summary>Leaves the game scene for the one that the game mode falls back to.</summary>
    void LostConnection();
}
