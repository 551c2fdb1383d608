using System.CommandLine;

namespace Paddock.Desktop.Hosting;

/// <summary>What every program's command line has in common.</summary>
public static class CommandLine
{
    public static Option<string?> DataDir { get; } = new("--data-dir")
    {
        Description = "Keep saves and preferences in this folder",
        HelpName = "DIR",
    };

    public static Option<PixelSize?> Size { get; } = new("--size")
    {
        Description = "Size in pixels, such as 540x960",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"'{result.Tokens[0].Value}' is not a size such as 540x960.");
            return size;
        },
    };

    /// <summary>Runs a command. A bad option or a <see cref="HostException"/> gives one line on standard error and exit code 1.</summary>
    public static int Run(Command command, string[] args)
    {
        try
        {
            var parsed = command.Parse(args);
            return parsed.Errors is [var error, ..]
                ? throw new HostException($"{error.Message} See --help.")
                : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (HostException exception)
        {
            Console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }
}
