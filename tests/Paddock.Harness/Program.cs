using System.CommandLine;
using Paddock.Desktop.Hosting;
using Paddock.Harness.Gallery;

return CommandLine.Run(new RootCommand("A scripted player for Paddock.") { GalleryCommand.Create() }, args);
