namespace Tessmoor.Game.Foundation.Phases;

/// <summary>What one entry of a list of game rooms holds; nothing reads it yet.</summary>
public sealed class GameListItem : Component
{
    public Button? Button { get; init; }
    public Label? NameLabel { get; init; }
    public int RoomId { get; init; }
}
