using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Paddock.Desktop.Hosting;

/// <summary>Compiles the game's code on a spare core, so that the first opening of a window does not wait for the compiler.</summary>
public static class Preheater
{
    // How far it follows calls into generic code: far enough to reach the boxes that run our async methods.
    private const int DEPTH = 6;

    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts on the assembly of a game, and on those of ours that it stands on. The thread ends when all is compiled.</summary>
    public static Thread Start(Assembly game)
    {
        var thread = new Thread(() => Compile(game)) { IsBackground = true };
        thread.Start();
        return thread;
    }

    private static void Compile(Assembly game)
    {
        var ours = game.GetReferencedAssemblies().Where(name => name.Name!.StartsWith(nameof(Paddock), StringComparison.Ordinal));
        var types = ours.Select(Assembly.Load).Append(game).SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .ToList();
        var methods = types.Where(type => !type.ContainsGenericParameters)
            .Concat(types.Where(type => type.IsGenericTypeDefinition).Select(Shared).OfType<Type>())
            .Concat(types.Where(type => !type.ContainsGenericParameters).SelectMany(type => BasesOverValues(type, types)).Distinct())
            .SelectMany(type => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED & ~BindingFlags.Static)))
            .Select(method => method is MethodInfo { IsGenericMethodDefinition: true } generic ? Shared(generic) : method)
            .OfType<MethodBase>()
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && !IsBoilerplate(method))
            .ToList();
        foreach (var method in methods.Where(method => !IsLambda(method) || IsWarmed(method.DeclaringType!, game)))
            Prepare(method);

        // A screen's static set-up runs when it first opens, in the middle of play; it is compiled here, and run there.
        foreach (var type in types.Where(type => type.Assembly == game && IsBuiltInPlay(type) && !type.ContainsGenericParameters))
        {
            if (type.TypeInitializer is { } setUp)
                Prepare(setUp);
        }

        // The holders of lambdas that capture nothing are made on their first call, in the middle of play.
        foreach (var holder in types.Where(type => type.Name == "<>c" && IsWarmed(type, game) && !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(holder.TypeHandle);

        // Generic code is compiled anew for each value type that it is given, such as the state of an async method or a
        // tuple key, and none of it is ready in the framework's own files. The game's own lambdas are read for it too.
        var seen = new HashSet<MethodBase>();
        foreach (var method in methods)
            Follow(method, seen, DEPTH);
    }

    // Our own generic types and methods share one body among all class arguments; it is made with the narrowest class that
    // each parameter allows. Those that take a value type or an interface are left to be compiled when they are called.
    // A class that stands on a generic one of ours over a value type, as a window that answers yes or no, runs the base's code and
    // its async methods' states made for that type, which nothing names as such.
    private static IEnumerable<Type> BasesOverValues(Type type, List<Type> ours)
    {
        for (var basis = type.BaseType; basis is not null; basis = basis.BaseType)
        {
            if (!basis.IsConstructedGenericType || !basis.GenericTypeArguments.Any(argument => argument.IsValueType)
                || !ours.Contains(basis.GetGenericTypeDefinition()))
                continue;

            yield return basis;
            foreach (var nested in basis.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (nested.GetGenericArguments().Length == basis.GenericTypeArguments.Length
                    && Try(() => nested.MakeGenericType(basis.GenericTypeArguments)) is { } made)
                    yield return made;
            }
        }
    }

    private static Type? Shared(Type generic) =>
        SharedArguments(generic.GetGenericArguments()) is { } arguments ? Try(() => generic.MakeGenericType(arguments)) : null;

    private static MethodInfo? Shared(MethodInfo generic) =>
        SharedArguments(generic.GetGenericArguments()) is { } arguments ? Try(() => generic.MakeGenericMethod(arguments)) : null;

    private static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = parameters.Select(parameter =>
                (parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) == 0
                && parameter.GetGenericParameterConstraints() is var constraints
                && !constraints.Any(constraint => constraint.IsInterface || constraint.ContainsGenericParameters)
                    ? constraints.FirstOrDefault() ?? typeof(object)
                    : null)
            .ToArray();
        return arguments.All(argument => argument is not null) ? [.. arguments.OfType<Type>()] : null;
    }

    private static T? Try<T>(Func<T> make) where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static void Follow(MethodBase method, HashSet<MethodBase> seen, int depth)
    {
        foreach (var callee in CodeReader.Callees(method))
        {
            if (IsVectorMaths(callee))
            {
                FollowVectorMaths(callee, seen);
                continue;
            }

            if (!HasOwnCode(callee) || !seen.Add(callee))
                continue;
            Prepare(callee);
            if (depth == 0)
                continue;
            if (!RunsAsyncMethods(callee.DeclaringType!))
            {
                // Other generic code of the framework is followed one call further, into what the call that ours makes calls
                // itself: deeper, it would cost more memory than it saves time.
                if (depth == DEPTH)
                    Follow(callee, seen, depth - 1);
                continue;
            }

            // The builder makes a box for the method's state, which is then called through interfaces, which no code names.
            var members = callee is ConstructorInfo
                ? callee.DeclaringType!.GetMethods(DECLARED).Where(member => HasOwnCode(member) && seen.Add(member)).ToList()
                : [];
            if (callee is ConstructorInfo)
                RuntimeHelpers.RunClassConstructor(callee.DeclaringType!.TypeHandle);
            foreach (var member in members)
                Prepare(member);
            foreach (var member in members.Append(callee))
                Follow(member, seen, depth - 1);
        }
    }

    // The framework's vector maths is compiled for the processor that it runs on, so none of the generic code under it is ready in
    // the framework's files. It is followed to the end: when a caller is compiled anew, it often calls what it had inlined before.
    private static void FollowVectorMaths(MethodBase method, HashSet<MethodBase> seen)
    {
        if (!seen.Add(method))
            return;
        if (HasOwnCode(method))
            Prepare(method);
        foreach (var callee in CodeReader.Callees(method).Where(IsVectorMaths))
            FollowVectorMaths(callee, seen);
    }

    private static bool IsVectorMaths(MethodBase method) =>
        method.DeclaringType?.Namespace is "System.Numerics" or "System.Runtime.Intrinsics" && !method.ContainsGenericParameters
        && !IsForOtherProcessors(method.DeclaringType);

    // The vector maths takes the widths that the processor works on in one step; what it has for the others is never run here.
    private static bool IsForOtherProcessors(Type type) => type.Name switch
    {
        "Vector64" or "Vector64`1" => !Vector64.IsHardwareAccelerated,
        "Vector512" or "Vector512`1" => !Vector512.IsHardwareAccelerated,
        _ => false,
    };

    private static bool RunsAsyncMethods(Type type) =>
        type.Namespace == typeof(AsyncTaskMethodBuilder).Namespace && (type.DeclaringType ?? type).Name.Contains("MethodBuilder", StringComparison.Ordinal);

    // Boxes that are made only while a debugger or a tracer watches the tasks are left out.
    private static bool HasOwnCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !method.Name.Contains("Debug", StringComparison.Ordinal)
        && method.DeclaringType is { } type
        && ((type.IsConstructedGenericType && type.GenericTypeArguments.Any(argument => argument.IsValueType))
            || (method.IsGenericMethod && method.GetGenericArguments().Any(argument => argument.IsValueType)));

    private static void Prepare(MethodBase method)
    {
        var arguments = (method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : [])
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Select(argument => argument.TypeHandle)
            .ToArray();
        try
        {
            // An override or an interface's method is passed over until something has asked for its entry point.
            if (method.IsVirtual)
                _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length == 0 ? null : arguments);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException or InvalidProgramException)
        {
            // An instantiation that breaks a constraint, or code for another processor, is never called either.
        }
    }

    // The game's own are thousands, mostly in models that are made under a cover; together they take much memory. Those of the
    // rules and the engine are a few hundred small ones, run by a tap or a turn of play.
    private static bool IsLambda(MethodBase method) => method.Name.Contains(">b__", StringComparison.Ordinal);

    private static bool IsWarmed(Type type, Assembly game) => type.Assembly != game || IsBuiltInPlay(type);

    // The game's screens and windows and the kit that they are made of, which a tap opens, and the town's sites, which a purchase
    // builds anew, are made in play: their lambdas are a few hundred.
    private static bool IsBuiltInPlay(Type type) =>
        type.Namespace?.Split('.') is { } names && (names.Contains("UI") || names.Contains("Kit") || names.Contains("Sites"));

    // What the compiler writes for records, and nothing calls.
    private static bool IsBoilerplate(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "GetHashCode" or "Equals" or "Deconstruct" or "op_Equality" or "op_Inequality";
}
