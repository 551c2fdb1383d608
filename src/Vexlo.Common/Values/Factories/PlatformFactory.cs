namespace Vexlo.Common.Values.Factories;

/// <summary>Creates with the factory for the <see cref="Platform"/> of this build.</summary>
public sealed class PlatformFactory<T>(IFactory<T> android, IFactory<T> ios, IFactory<T> editor) : IFactory<T>
{
    public T Create() => (Platform.IsEditor ? editor : Platform.IsIos ? ios : android).Create();
}
