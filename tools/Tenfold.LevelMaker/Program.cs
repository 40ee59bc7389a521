/*
 * Gathers the verbs under one root command and returns the invoked one's exit code.
 */
using System.CommandLine;
using Tenfold.LevelMaker;

var tool = new RootCommand("Writes, checks and pictures the game's level documents.")
{
    Verbs.Write(),
    Verbs.Review(),
    Verbs.Outlines(),
    Verbs.Calibrate(),
    Verbs.Sheet(),
    Verbs.Curve(),
};
return tool.Parse(args).Invoke();
