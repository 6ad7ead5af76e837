using System.CommandLine;
using Corvale.Playtest;

return new RootCommand("Plays Corvale Keep-Ups by itself, through pointer input") { Tour.Command() }
    .Parse(args)
    .Invoke();
