namespace Paddock.Engine.Scenes;

/// <summary>Builds a fresh tree of nodes, outside any scene, and returns its root or the component on it.</summary>
public delegate T Template<out T>() where T : IHasNode;
