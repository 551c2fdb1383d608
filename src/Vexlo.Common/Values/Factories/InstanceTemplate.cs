namespace Vexlo.Common.Values.Factories;

/// <summary>One instance of a type for the whole process, made on first use.</summary>
public static class InstanceTemplate<T> where T : new()
{
    public static T Instance { get; } = new();
}

/// <summary>Like <see cref="InstanceTemplate{T}"/>, seen through one of the type's interfaces.</summary>
public static class InstanceTemplate<T, TI> where T : TI, new()
{
    public static TI Instance { get; } = new T();
}
