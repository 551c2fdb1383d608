namespace Paddock.Engine.Scenes;

/// <summary>Marks the method through which a component receives its services as it enters the scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
