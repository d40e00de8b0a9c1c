using System.CommandLine;
using Tessmoor.Bench.Entering;
using Tessmoor.Bench.Frames;
using Tessmoor.Bench.Server;
using Tessmoor.Bench.Starting;

return new RootCommand("Tessmoor's benchmarks. Each prints one line of JSON.")
{
    FrameBench.Command(),
    EnterBench.Command(),
    StartBench.Command(),
    ServerBench.Command(),
}
    .Parse(args)
    .Invoke();
