namespace Tessmoor.Server.Limits;

/// <summary>
/// Videos that a client says were watched come no faster than one can watch them, over every reward that they pay
/// for, a lottery's prizes among them, and every login of the account: one pair of eyes watches one video at a time,
/// so videos of two kinds asked for in turn share the one allowance.
/// </summary>
sealed class VideoPace(Rate rate, TimeProvider clock)
{
    readonly Allowances<int> _watched = new(rate, clock);

    /// <summary>Counts one, when all else that the rule checks has passed.</summary>
    /// <exception cref="Refused">The account has watched as many as it could have of late.</exception>
    public void Count(Player player)
    {
        Check(player);
        Spend(player);
    }

    /// <summary>
    /// For a rule that learns only as it acts whether the video pays for anything: this before it changes anything,
    /// and <see cref="Spend"/> once it has paid.
    /// </summary>
    /// <inheritdoc cref="Count" path="/exception"/>
    public void Check(Player player)
    {
        if (!_watched.Allows(player.Id))
            throw new Refused(ResultType.NoAct, "Videos come no faster than they can be watched");
    }

    public void Spend(Player player) => _watched.Spend(player.Id);
}
