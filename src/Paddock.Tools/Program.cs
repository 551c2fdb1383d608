using System.CommandLine;
using Paddock.Desktop.Hosting;
using Paddock.Tools.Development;

return CommandLine.Run(new RootCommand("The designer's tools for Paddock.") { DevCommand.Create(), PreviewCommand.Create() }, args);
