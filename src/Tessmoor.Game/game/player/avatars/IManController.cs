namespace Tessmoor.Game.Player.Avatars;

/// <summary>One player's avatar.</summary>
public interface IManController
{
    /// <summary>The uid of the item in its hand.</summary>
    string Item { set; }

    void Dressing(List<string> itemUids);
}
