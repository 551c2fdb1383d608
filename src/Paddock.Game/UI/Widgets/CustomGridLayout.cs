namespace Paddock.Game.UI.Widgets;

/// <summary>A grid whose short last line is aligned on its own, so that a centred grid centres it too.</summary>
public sealed class CustomGridLayout : GridLayout
{
    protected override int AlignedLength(int cellsInLine, int cellsInFullLine) => cellsInLine;
}
