using System.Runtime.ExceptionServices;

namespace Paddock.Desktop.Hosting;

/// <summary>
/// Does a few pieces of work at once, on the calling thread and on whichever workers come to help. A parallel loop waits for every
/// worker that it has asked for, even one that has not begun while the pool is busy drawing pictures: this waits only for pieces
/// that are under way, and the caller does the rest itself.
/// </summary>
public static class SideBySide
{
    /// <param name="count">How many pieces there are.</param>
    /// <param name="work">Does a piece, by its index.</param>
    /// <param name="helpers">Where the helpers run.</param>
    public static void For(int count, Action<int> work, TaskScheduler? helpers = null)
    {
        var shared = new Pieces(count, work);
        for (int i = 1; i < Math.Min(count, Environment.ProcessorCount); i++)
            Task.Factory.StartNew(shared.Help, CancellationToken.None, TaskCreationOptions.None, helpers ?? TaskScheduler.Default);

        shared.Help();
        var wait = new SpinWait();
        while (Volatile.Read(ref shared.Working) > 0)
            wait.SpinOnce();
        shared.Failure?.Throw();
    }

    private sealed class Pieces(int count, Action<int> work)
    {
        // Counted before a piece is taken, so that the caller never finds none at work while one is about to be.
        public int Working;
        public ExceptionDispatchInfo? Failure;
        private int _taken = -1;

        public void Help()
        {
            while (true)
            {
                Interlocked.Increment(ref Working);
                int piece = Interlocked.Increment(ref _taken);
                try
                {
                    if (piece >= count)
                        return;

                    work(piece);
                }
                catch (Exception failure)
                {
                    Interlocked.CompareExchange(ref Failure, ExceptionDispatchInfo.Capture(failure), null);
                }
                finally
                {
                    Interlocked.Decrement(ref Working);
                }
            }
        }
    }
}
