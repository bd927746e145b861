namespace Glyphfall.Content;

/// <summary>On every paper, the colours for text have a contrast of 4.5:1, those for things 3:1.</summary>
public static class Palette
{
    /// <summary>Letters, text and icons.</summary>
    public static Color Ink { get; } = Color.Hex(0x1B2140);

    /// <summary>Text of second rank, and free typing points.</summary>
    public static Color SoftInk { get; } = Color.Hex(0x565E80);

    /// <summary>The bodies of machines.</summary>
    public static Color Steel { get; } = Color.Hex(0x44506F);

    /// <summary>The edges of cards and keys, and the thumb that says a list scrolls.</summary>
    public static Color Edge { get; } = Color.Hex(0x757EA3);

    /// <summary>What can't be used now.</summary>
    public static Color Faded { get; } = Color.Hex(0xAEB5CE);

    /// <summary>The empty part of a bar.</summary>
    public static Color Track { get; } = Color.Hex(0xCBD0E5);

    /// <summary>The keyboard's tray and its like.</summary>
    public static Color Panel { get; } = Color.Hex(0xE8EBF7);

    public static Color Card { get; } = Color.White;

    public static Color Shadow { get; } = Ink.WithAlpha(0.13f);

    /// <summary>Dims the game behind a window.</summary>
    public static Color Scrim { get; } = Ink.WithAlpha(0.55f);

    /// <summary>The caret, and whatever is current.</summary>
    public static Color Blue { get; } = Color.Hex(0x2659DE);

    public static Color Sky { get; } = Color.Hex(0x6DB4F2);

    /// <summary>What a gauge has left, on a white face: lighter than its blue rim.</summary>
    public static Color Gauge { get; } = Color.Lerp(Sky, Blue, 0.5f);

    /// <summary>Go on, and well done.</summary>
    public static Color Green { get; } = Color.Hex(0x12805A);

    public static Color DeepGreen { get; } = Color.Hex(0x0B5C40);

    /// <summary>A key that is pressed or hinted.</summary>
    public static Color Mint { get; } = Color.Hex(0x8BE3B4);

    /// <summary>Danger and failure.</summary>
    public static Color Red { get; } = Color.Hex(0xCC2B3D);

    public static Color DeepRed { get; } = Color.Hex(0x8E1B29);

    public static Color Orange { get; } = Color.Hex(0xD05C00);

    /// <summary>Drawn lines and their ink.</summary>
    public static Color Violet { get; } = Color.Hex(0x7A3BE0);

    /// <summary>The hostage.</summary>
    public static Color Berry { get; } = Color.Hex(0xAD2C74);

    public static Color PaleGold { get; } = Color.Hex(0xFFECAA);

    public static Color Gold { get; } = Color.Hex(0xFFC53D);

    public static Color Amber { get; } = Color.Hex(0xF29D12);

    /// <summary>The outline that sets gold off from the paper; also rope and wood.</summary>
    public static Color Bronze { get; } = Color.Hex(0x8A5208);
}
