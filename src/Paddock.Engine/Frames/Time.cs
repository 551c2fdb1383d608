namespace Paddock.Engine.Frames;

/// <summary>Game time: it advances only when frames run.</summary>
public static class Time
{
    /// <summary>Seconds that the current frame stands for.</summary>
    public static float Delta => Runtime.Current.DeltaTime;

    /// <summary>Seconds since the game started.</summary>
    public static float Now => (float)Runtime.Current.Elapsed;

    public static long Frame => Runtime.Current.Frame;

    /// <summary>The running game's wall clock, or the system's outside a game.</summary>
    public static TimeProvider WallClock => Runtime.CurrentOrNone?.Platform.Clock ?? TimeProvider.System;
}
