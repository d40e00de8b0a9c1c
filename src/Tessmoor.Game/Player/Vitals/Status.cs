namespace Tessmoor.Game.Player.Vitals;

public interface IStatus
{
    int Maximum { get; set; }
    int Regenerate { set; }
    int CurrentAlertStep { get; set; }
    int Value { get; }
    string Uid { get; }
    int Start { get; }
    float Timer { get; set; }
    float TimerAdv { get; set; }
    float Period { get; }

    /// <summary>Stores it as it is, even beyond the maximum.</summary>
    void SetValue(int value);
}

/// <summary>Mirrors one of the values that the server keeps for the player.</summary>
/// <param name="data">Written through, not copied.</param>
public sealed class Status(Status.Settings data) : IStatus
{
    public int Value { get; set; }
    public int CurrentAlertStep { get; set; }
    public float Timer { get; set; }
    public float TimerAdv { get; set; }
    public string Uid => data.Uid;
    public int Start => data.Start;
    public float Period => data.PeriodAdv;

    public int Maximum
    {
        get => data.Maximum;
        set => data.Maximum = value;
    }

    public int Regenerate
    {
        set => data.RegenerateValue = value;
    }

    public void SetValue(int value) => Value = value;

    /// <summary>In a room only the uid and the maximum count: decay, damage and healing are the server's.</summary>
    public sealed class Settings
    {
        public required string Uid { get; init; }
        public bool Limit { get; init; }
        public int Maximum { get; set; } = 100;
        public int Start { get; init; }
        public int Decreasing { get; init; }
        public float Delay { get; init; }
        public float PeriodAdv { get; init; }
        public int Damage { get; init; }
        public float DelayDamage { get; init; }
        public int RegenerateValue { get; set; }
        public float RegeneratePeriod { get; init; }
        public Gradient? Gradient { get; init; }
        public int[] Alerts { get; init; } = [];
    }
}

/// <summary>Its rows take the server's maxima, so every client needs one of its own.</summary>
public sealed class StatusesSettings
{
    public Status.Settings[] Settings { get; init; } =
    [
        new() { Uid = PlayerStatus.HEALTH },
        new() { Uid = PlayerStatus.HUNGER },
        new() { Uid = PlayerStatus.THIRST },
    ];
}
