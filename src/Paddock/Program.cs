/*
 * Starts the game from the command line: the parsed data folder and size go into the host's
 * options, and the host gets a factory that builds the game once it has a platform.
 */
using System.CommandLine;
using Paddock.Content;
using Paddock.Content.Frame;
using Paddock.Desktop.Hosting;

var play = new RootCommand("Paddock: lead the animals home in pairs.") { CommandLine.DataDir, CommandLine.Size };
play.SetAction(arguments =>
{
    var options = new HostOptions
    {
        Title = Branding.TITLE,
        Icon = Branding.Icon,
        Backdrop = Branding.Backdrop,
        DataFolder = arguments.GetValue(CommandLine.DataDir),
        Size = arguments.GetValue(CommandLine.Size),
    };
    DesktopHost.Run(options, platform => new PaddockGame(platform));
});
return CommandLine.Run(play, args);
