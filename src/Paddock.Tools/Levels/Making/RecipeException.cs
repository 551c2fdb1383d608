namespace Paddock.Tools.Levels.Making;

/// <summary>A recipe cannot be read, or gives no level that can be won.</summary>
public sealed class RecipeException(string level, string problem) : Exception($"{level}: {problem}");
