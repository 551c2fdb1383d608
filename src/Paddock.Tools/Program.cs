/*
 * Gathers the level, development and preview commands under one root and returns the exit code of
 * the run.
 */
using System.CommandLine;
using Paddock.Desktop.Hosting;
using Paddock.Tools.Development;
using Paddock.Tools.Levels;
using Spectre.Console;

var tools = new RootCommand("The designer's tools for Paddock.")
{
    LevelsCommand.Create(AnsiConsole.Console),
    DevCommand.Create(),
    PreviewCommand.Create(),
};
return CommandLine.Run(tools, args);
