using System.Reflection;
using System.Runtime.CompilerServices;

namespace Paddock.Desktop.Hosting;

/// <summary>Compiles the game's code on a spare core, so that the first opening of a window does not wait for the compiler.</summary>
public static class Preheater
{
    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts on the assembly of a game, and on those of ours that it stands on.</summary>
    public static void Start(Assembly game) => new Thread(() => Compile(game)) { IsBackground = true }.Start();

    private static void Compile(Assembly game)
    {
        var ours = game.GetReferencedAssemblies().Where(name => name.Name!.StartsWith(nameof(Paddock), StringComparison.Ordinal));
        var methods = ours.Select(Assembly.Load)
            .Append(game)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED & ~BindingFlags.Static)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && !IsBoilerplate(method) && !IsLambda(method));
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // There are thousands, mostly in models. Each is quick to compile on demand, and together they take much memory.
    private static bool IsLambda(MethodBase method) => method.Name.Contains(">b__", StringComparison.Ordinal);

    // What the compiler writes for records, and nothing calls.
    private static bool IsBoilerplate(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "GetHashCode" or "Equals" or "Deconstruct" or "op_Equality" or "op_Inequality";
}
