/*
 * Holds the mock's table as CSV text, with one row per code and a column per language. A text with
 * a comma in it, like the tutorial's, needs quotes.
 */
using Uni.Wrapper.Localization;

namespace Glyphfall.Content;

/// <summary>The texts of the mock localization, in English and French.</summary>
public static class LocalLocalization
{
    public const string Path = LocalizationProviderMock.FILE_NAME;

    public const string Table = """
        code,en,fr
        level,Level {1},Niveau {1}
        progress,{1} of {2},{1} sur {2}
        drop,Drop,Lâcher
        undo,Undo,Annuler
        restart,Try again,Réessayer
        skip,Skip level,Passer le niveau
        tutorial,"Type a word, then drop it","Tapez un mot, puis lâchez-le"
        """;
}
