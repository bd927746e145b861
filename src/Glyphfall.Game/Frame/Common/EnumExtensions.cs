namespace Glyphfall.Game.Frame;

public static class EnumExtensions
{
    /// <summary>The next larger value; the smallest after the largest, and after one that the type lacks.</summary>
    public static T Next<T>(this T value)
        where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");
        }

        var values = Enum.GetValues(typeof(T)).Cast<T>().Distinct().Order().ToList();
        return values[(values.IndexOf(value) + 1) % values.Count];
    }
}
