/*
 * Gives the preview command its two paths, chosen by whether a name was typed. With a name, the
 * scene is looked up and run in a desktop window, under the development options that DevCommand
 * builds but with another title. Without one, the scenes are printed as a table and no window
 * opens.
 */
using System.CommandLine;
using Paddock.Content.Debugging.Previews;
using Paddock.Desktop.Hosting;
using Spectre.Console;

namespace Paddock.Tools.Development;

/// <summary>Opens a preview scene in a window, or lists them all.</summary>
public static class PreviewCommand
{
    public static Command Create()
    {
        var name = new Argument<string?>("NAME") { Description = "The scene; leave it out to list them", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("preview", "Try one effect or component by itself") { name, CommandLine.DataDir, CommandLine.Size };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(name) is { } chosen)
                Open(chosen, arguments);
            else
                List();
        });
        return command;
    }

    private static void Open(string name, ParseResult arguments)
    {
        // The lookup comes first, so a mistyped name fails before any window is opened.
        var preview = PreviewList.Find(name) ?? throw new HostException($"There is no preview '{name}'. Leave the name out to list them.");
        DesktopHost.Run(DevCommand.OptionsFor("Preview", arguments), platform => new PreviewGame(platform, preview));
    }

    private static void List()
    {
        var table = new Table().Border(TableBorder.Simple).AddColumns("Name", "Shows", "Keys");
        // AddRow reads its strings as markup, so a square bracket in a summary must be escaped or
        // it would be taken for a style tag.
        foreach (var preview in PreviewList.All)
            table.AddRow(preview.Name, preview.Summary.EscapeMarkup(), string.Join(' ', preview.Keys.Select(key => key.Key)));

        AnsiConsole.Write(table);
    }
}
