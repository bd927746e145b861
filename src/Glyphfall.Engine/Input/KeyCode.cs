namespace Glyphfall.Engine;

/// <summary>A key, on screen or in hardware. A letter's code is its lower-case character.</summary>
public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Return = 13,
    Space = 32,
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1 = 282,
}
