using System.CommandLine;
using Tessmoor.Bench.Server;

return new RootCommand("Tessmoor's benchmarks. Each prints one line of JSON.") { ServerBench.Command() }
    .Parse(args)
    .Invoke();
