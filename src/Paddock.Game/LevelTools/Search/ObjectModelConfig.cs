using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Search;

/// <summary>One animal for the searchers: its footprint on their board, and its kind.</summary>
public sealed record ObjectModelConfig(ObjectModel ObjectModel, AnimalConfig Config);
