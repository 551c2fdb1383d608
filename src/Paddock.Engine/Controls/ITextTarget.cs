namespace Paddock.Engine.Controls;

/// <summary>Something that the keyboard types into while it is the <see cref="Input.Focus"/>.</summary>
public interface ITextTarget : IHasNode
{
    /// <summary>Backspace, Enter and Escape arrive as control characters, in their order among the letters.</summary>
    void OnTyped(char typed);
}
