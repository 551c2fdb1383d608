namespace Vexlo.Common.Waiting;

/// <summary>Something that can be awaited and never throws at the one who waits.</summary>
public interface IAwaitable
{
    AsyncAwaiter GetAwaiter();
}

/// <summary>Something that can be awaited for a value and never throws at the one who waits.</summary>
public interface IAwaitable<T>
{
    AsyncAwaiter<T> GetAwaiter();
}
