namespace Paddock.Engine.Controls;

/// <summary>A key, numbered by the character that it types without shift.</summary>
public enum KeyCode
{
    Backspace = '\b',
    Enter = '\r',
    Escape = 27,
    Space = ' ',
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
