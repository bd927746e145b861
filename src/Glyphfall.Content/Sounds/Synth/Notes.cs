namespace Glyphfall.Content;

/// <summary>Note names. There are no sharps or flats, so everything that can be written is in C major.</summary>
internal static class Notes
{
    /// <summary>The twelve semitones of an octave.</summary>
    private const string Octave = "C D EF G A B";

    /// <summary>The pitch of a note such as "A4", which is 440 Hz.</summary>
    public static float Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
        {
            throw new ArgumentException($"\"{note}\" is no note: expected a letter and an octave.", nameof(note));
        }

        var semitones = Octave.IndexOf(letter) - Octave.IndexOf('A') + (Octave.Length * (octave - '4'));
        return 440 * MathF.Pow(2, (float)semitones / Octave.Length);
    }
}
