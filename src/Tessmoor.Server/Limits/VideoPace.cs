namespace Tessmoor.Server.Limits;

/// <summary>
/// Videos that a client says were watched come no faster than one can watch them, over every reward that they pay
/// for and every login of the account.
/// </summary>
sealed class VideoPace(Rate rate, TimeProvider clock)
{
    readonly Allowances<int> _watched = new(rate, clock);

    /// <summary>Counts one, when all else that the rule checks has passed.</summary>
    /// <exception cref="Refused">The account has watched as many as it could have of late.</exception>
    public void Count(Player player)
    {
        if (!_watched.Allows(player.Id))
            throw new Refused(ResultType.NoAct, "Videos come no faster than they can be watched");
        _watched.Spend(player.Id);
    }
}
