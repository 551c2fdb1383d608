using System.CommandLine;
using Paddock.Content;
using Paddock.Content.Frame;
using Paddock.Desktop.Hosting;

namespace Paddock.Tools.Development;

/// <summary>The development build: the whole game with its developer panel and keys.</summary>
public static class DevCommand
{
    public static Command Create()
    {
        var command = new Command("dev", "Play the development build") { CommandLine.DataDir, CommandLine.Size };
        command.SetAction(arguments => DesktopHost.Run(OptionsFor("Development", arguments), platform => new PaddockGame(platform)));
        return command;
    }

    /// <summary>A title of its own also gives it a data folder of its own, away from the player's saves.</summary>
    public static HostOptions OptionsFor(string purpose, ParseResult arguments) => new()
    {
        Title = $"{Branding.TITLE} {purpose}",
        Icon = Branding.Icon,
        Backdrop = Branding.Backdrop,
        DataFolder = arguments.GetValue(CommandLine.DataDir),
        Size = arguments.GetValue(CommandLine.Size),
        IsDevelopmentBuild = true,
    };
}
