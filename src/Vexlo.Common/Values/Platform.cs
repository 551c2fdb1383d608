namespace Vexlo.Common.Values;

/// <summary>Which platform's variants the library uses. The desktop takes Android's, with stand-ins behind them.</summary>
public static class Platform
{
    public static bool IsEditor => false;
    public static bool IsAndroid => true;
    public static bool IsIos => false;
}
