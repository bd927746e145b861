/*
 * Turns dates into culture-independent text and back, with one format shared by both directions,
 * and into time spans.
 */
using System.Globalization;

namespace Glyphfall.Game.Frame;

public static class DateTimeExtensions
{
    /// <summary>
    /// Whole seconds only: fractions and the DateTime's Kind are lost in a round trip.
    /// </summary>
    public const string SerializationDateFormat = "yyyy-MM-dd HH:mm:ss";

    public static string Serialize(this DateTime moment) =>
        moment.ToString(SerializationDateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null or text in another format gives false and DateTime.MinValue.
    /// </summary>
    public static bool TryDeserializeDateTime(this string? text, out DateTime moment) => DateTime.TryParseExact(
        text, SerializationDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    /// <summary>The time since the start of the year 1.</summary>
    public static TimeSpan ToTimeSpan(this DateTime moment) => moment - DateTime.MinValue;
}
