/*
 * Gathers the playtest's commands under one root, runs the one that the arguments name and exits
 * with its code.
 */
using System.CommandLine;
using Corvale.Playtest;
using Corvale.Playtest.Bench;
using Corvale.Playtest.Release;

return new RootCommand("Plays Corvale Keep-Ups by itself, through pointer input")
{
    Tour.Command(),
    Soak.Command(),
    Batch.Command(),
    PowerCuts.Command(),
    PowerCuts.SaverCommand(),
    Benchmark.Command(),
    LongPlay.Command(),
    ReleaseCheck.Command(),
}
    .Parse(args)
    .Invoke();
