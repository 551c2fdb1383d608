using System.Runtime.InteropServices;

namespace Paddock.Desktop.Tests.Support;

/// <summary>The process's environment as native libraries read it, which the runtime's own setter leaves alone.</summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string value) => Assert.Equal(0, SetVariable(name, value, overwrite: 1));

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
