using System.CommandLine;
using Tessmoor.Bench.Frames;
using Tessmoor.Bench.Server;

return new RootCommand("Tessmoor's benchmarks. Each prints one line of JSON.")
{
    FrameBench.Command(),
    ServerBench.Command(),
}
    .Parse(args)
    .Invoke();
