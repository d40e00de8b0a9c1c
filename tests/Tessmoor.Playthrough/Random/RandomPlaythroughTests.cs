using Xunit.Abstractions;

namespace Tessmoor.Playthrough.Random;

public sealed class RandomPlaythroughTests(ITestOutputHelper output)
{
    /// <summary>Enough for every verb to come up several times with each seed.</summary>
    const int Steps = 100;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(9)]
    public void Two_players_doing_anything_at_random_neither_make_nor_lose_a_thing_and_end_agreeing(int seed)
    {
        using var run = new RandomRun(seed);
        run.Play(Steps);
        output.WriteLine(run.Summary);
    }
}
