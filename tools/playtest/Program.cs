/*
 * Hands the command line to the verb it names and returns that verb's exit code.
 */
using System.CommandLine;
using Korvane.PelorinRush.Playtest;

var playtest = new RootCommand("Drives the real game, to look at it and to measure it.")
{
    TourVerb.Create(),
    BalanceVerb.Create(),
    BenchVerb.Create(),
    SoakVerb.Create(),
    IconsVerb.Create(),
};
return playtest.Parse(args).Invoke();
