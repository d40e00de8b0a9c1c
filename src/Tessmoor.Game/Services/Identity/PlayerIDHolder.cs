namespace Tessmoor.Game.Services.Identity;

/// <summary>The local player's user id on the game server, kept beyond the game scene. 0 before the first game.</summary>
public interface IPlayerIDHolder
{
    int ID { get; }

    void SetId(int id);
}

public sealed class PlayerIDHolder : IPlayerIDHolder
{
    public int ID { get; private set; }

    public void SetId(int id) => ID = id;
}
