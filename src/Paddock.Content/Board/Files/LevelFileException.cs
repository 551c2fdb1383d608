namespace Paddock.Content.Board.Files;

/// <summary>A level, grid or order file cannot be used. The message names the file and the entry.</summary>
public sealed class LevelFileException(string file, string entry, string problem) : Exception($"{file}, {entry}: {problem}");
