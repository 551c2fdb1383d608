/*
 * Defines the gallery command and runs it. Create hands the parsed arguments to Run, which finds
 * the chapters by reflection, narrows them by name and shoots them one after another. One hidden
 * window and one renderer serve the whole run, while each chapter gets a new Album in a folder of
 * its own. The first script that fails ends the run.
 */
using System.CommandLine;
using Paddock.Content.Frame;
using Paddock.Desktop.Drawing;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Windowing;

namespace Paddock.Harness.Gallery;

/// <summary>Saves a picture of every screen there is, a folder for each chapter.</summary>
public static class GalleryCommand
{
    private static readonly PixelSize DefaultSize = new(540, 960);

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Just the chapters whose name holds this text" };
        var command = new Command("gallery", "Save a PNG of every screen") { folder, only, CommandLine.Size };
        // A missing --only becomes an empty text, which each name contains, so leaving it out
        // selects all the chapters.
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? "", arguments.GetValue(CommandLine.Size) ?? DefaultSize));
        return command;
    }

    private static void Run(string folder, string only, PixelSize size)
    {
        // IsClass keeps out IChapter itself, which is assignable to its own type but can't be
        // instantiated. A chapter needs a parameterless constructor, because Activator creates it
        // below.
        var chapters = typeof(IChapter).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IChapter))
                && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (chapters.Count == 0)
            throw new HostException($"No chapter of the gallery is called '{only}'.");

        using var window = GameWindow.OpenHidden();
        using var renderer = new Renderer(window.Gl) { Backdrop = Branding.Backdrop };
        foreach (var chapter in chapters)
        {
            // LevelScreensChapter, for example, gets the folder "levelscreens".
            string name = chapter.Name.Replace("Chapter", "").ToLowerInvariant();
            var album = new Album(renderer, Path.Combine(folder, name), size);
            try
            {
                ((IChapter)Activator.CreateInstance(chapter)!).Shoot(album);
            }
            catch (ScriptFailedException failure)
            {
                // Puts the chapter's name before the message, so that the user can tell which
                // script failed.
                throw new HostException($"{name}: {failure.Message}");
            }

            Console.WriteLine($"{name}: {album.Count} pictures");
        }
    }
}
