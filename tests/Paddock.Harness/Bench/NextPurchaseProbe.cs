using System.CommandLine;
using System.Globalization;

namespace Paddock.Harness.Bench;

/// <summary>
/// Weighs what the game's thread allocates in the frame of a building's second purchase, and in the heaviest frame until that
/// stage stands. It takes a process of its own: the models that others build in the same process would push those made ahead out.
/// </summary>
public static class NextPurchaseProbe
{
    private const string COMMAND = "weigh-next-purchase";

    public static Command Create()
    {
        var command = new Command(COMMAND) { Hidden = true };
        command.SetAction(_ => Weigh());
        return command;
    }

    /// <summary>Bytes in the frame of the purchase, and in the heaviest frame of its build.</summary>
    public static (long Purchase, long Build) Measure() =>
        ProbeProcess.Run(COMMAND, display: null) is [var purchase, var build]
            ? (long.Parse(purchase, CultureInfo.InvariantCulture), long.Parse(build, CultureInfo.InvariantCulture))
            : throw new ScriptFailedException("The purchase was not weighed.");

    private static void Weigh()
    {
        using var game = TestGame.InTown(save => save.WithCrowns(100));
        var card = game.OpenConstruction().Items[0];
        game.Click(card.PurchaseButton);
        game.Wait(card.BuildingProgress.GetBuildTime() + 1);

        // A stage takes seconds to go up, which a hand-stepped clock runs through at once.
        Thread.Sleep(1000);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Click(card.PurchaseButton);
        long purchase = GC.GetAllocatedBytesForCurrentThread() - before;

        long heaviest = 0;
        for (int stage = card.BuildingProgress.CurrentStage; card.BuildingProgress.CurrentStage == stage;)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            heaviest = Math.Max(heaviest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        game.Wait(1);
        Console.WriteLine(FormattableString.Invariant($"{COMMAND} {purchase} {heaviest}"));
    }
}
