namespace Glyphfall.Engine;

/// <summary>
/// A key, on screen or in hardware. The code of a letter, digit or sign is its character, in lower case.
/// </summary>
public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Return = 13,
    Space = 32,
    Minus = '-',
    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1 = 282,
}
