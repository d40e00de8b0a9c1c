namespace Tessmoor.Game.Player.Vitals;

/// <summary>The player's statuses, which read 0 until the server has sent them.</summary>
public sealed class PlayerStatus
{
    public const string HEALTH = "Health";
    public const string HUNGER = "Hunger";
    public const string THIRST = "Thirst";

    const int FirstMaximum = 100;

    /// <exception cref="InvalidOperationException">A vital status is missing, or is there twice.</exception>
    public PlayerStatus(List<Status> statuses)
    {
        Statuses = statuses;
        (Health, Hunger, Thirst) = (Only(HEALTH), Only(HUNGER), Only(THIRST));
        Hunger.Maximum = Thirst.Maximum = FirstMaximum;

        Status Only(string uid) => statuses.Single(status => status.Uid == uid);
    }

    public IStatus Health { get; }
    public IStatus Hunger { get; }
    public IStatus Thirst { get; }
    public IReadOnlyList<IStatus> Statuses { get; }

    public IStatus? GetStatus(string uid) => Statuses.FirstOrDefault(status => status.Uid == uid);
}
