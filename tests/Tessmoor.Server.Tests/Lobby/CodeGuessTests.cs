using Tessmoor.Server.Limits;

namespace Tessmoor.Server.Tests.Lobby;

/// <summary>
/// A create that names a code the server did not offer tells whether a room holds it, as a join does, so it is a
/// guess whatever the answer, charged against the allowances that a join's miss spends: one of each player, one of
/// each address, shared by both forms.
/// </summary>
public sealed class CodeGuessTests : IDisposable
{
    const string Crowded = "10.6.6.6";
    static readonly PlayerLimits Limits = new();

    readonly ServerRig _rig = new();
    int _guessed;

    public void Dispose() => _rig.Dispose();

    public enum Guess
    {
        CreateFree,
        CreateTaken,
        JoinMiss,
    }

    /// <summary>The guesses, each account taking the next in turn; accounts at one address; guesses each; seconds between guesses; how many are answered.</summary>
    public static TheoryData<Guess[], int, int, double, int> Runs =>
        new()
        {
            // A player has 10, an address 30, and each one more every 10 seconds.
            { [Guess.CreateFree], 1, 20, 0, 10 },
            { [Guess.CreateFree, Guess.CreateTaken], 1, 20, 0, 10 },
            { [Guess.JoinMiss, Guess.CreateFree], 1, 20, 0, 10 },
            { [Guess.CreateFree], 10, 5, 0, 30 },
            { [Guess.CreateTaken, Guess.JoinMiss, Guess.CreateFree], 10, 5, 0, 30 },
            // Over 47.5 and 24.5 seconds.
            { [Guess.CreateFree, Guess.JoinMiss], 1, 20, 2.5, 14 },
            { [Guess.CreateFree, Guess.CreateTaken], 10, 5, 0.5, 32 },
            // At the pace the allowance refills every guess is answered.
            { [Guess.CreateFree, Guess.JoinMiss, Guess.CreateTaken], 1, 20, 10, 20 },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Guesses_by_either_form_are_answered_no_more_often_than_the_allowances_let(
        Guess[] guesses,
        int accounts,
        int each,
        double secondsApart,
        int answered
    )
    {
        foreach (var n in Enumerable.Range(0, 10))
            _rig.Login($"Owner {n}").Found($"TAKEN{n}");
        var guessers = Enumerable
            .Range(0, accounts)
            .Select(n => _rig.Login($"Guesser {n}", from: Crowded))
            .ToList();

        var results = new List<string>();
        for (var turn = 0; turn < accounts * each; turn++)
        {
            results.Add(Try(guessers[turn % accounts], guesses[turn % guesses.Length]));
            _rig.Clock.Advance(TimeSpan.FromSeconds(secondsApart));
        }

        Assert.Equal(answered, results.Count(result => result != Refused));
    }

    [Fact]
    public void The_code_offered_to_the_player_is_no_guess_and_is_taken_when_the_allowance_is_spent()
    {
        var ann = _rig.Login("Ann");
        var offered = new List<string>();
        for (var time = 0; time < 3 * Limits.MissedCodesPerPlayer.Burst; time++)
        {
            var code =
                time % 2 == 0
                    ? ann.Ask(LobbyCommands.CreationSettings).Code
                    : ann.Ask(LobbyCommands.FreshCode).Code;
            offered.Add(ann.Create(Room(code)).Description ?? "");
            if (ann.Room is not null)
                ann.Leave();
        }
        Assert.All(offered.Skip(1), description => Assert.Equal("User already has own room", description));

        Assert.All(
            Enumerable.Range(0, Limits.MissedCodesPerPlayer.Burst),
            n => Assert.Equal("NotFound", ann.JoinByCode($"WRONG{n}"))
        );
        Assert.Equal("Error", ann.JoinByCode("WRONGX"));
        var last = ann.Ask(LobbyCommands.CreationSettings).Code;
        Assert.Equal("User already has own room", ann.Create(Room(last)).Description);
    }

    const string Refused = "Refused";

    /// <returns>What the guesser learnt, or <see cref="Refused"/> where the code was not looked up.</returns>
    string Try(TestClient guesser, Guess guess)
    {
        var reply = guess switch
        {
            Guess.CreateFree => guesser.Create(Room($"FREE{_guessed++ % 100:D2}")),
            Guess.CreateTaken => guesser.Create(Room($"TAKEN{_guessed++ % 10}")),
            _ => new ResultCreateRoom { Result = guesser.JoinByCode($"WRONG{_guessed++ % 10}") },
        };
        if (guesser.Room is not null)
            guesser.Leave();
        return reply.Result == "Error" && reply.Description != "User already has own room"
            ? Refused
            : reply.Result;
    }
}
