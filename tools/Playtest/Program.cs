using System.CommandLine;
using Corvale.Playtest;
using Corvale.Playtest.Bench;

return new RootCommand("Plays Corvale Keep-Ups by itself, through pointer input")
{
    Tour.Command(),
    Soak.Command(),
    Batch.Command(),
    PowerCuts.Command(),
    PowerCuts.SaverCommand(),
    Benchmark.Command(),
    LongPlay.Command(),
}
    .Parse(args)
    .Invoke();
