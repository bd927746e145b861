using System.Text;
using Table = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<string>>;

namespace CSV;

/// <summary>Reads a table whose rows are keyed by their first cell. Of two rows with one key, the first wins.</summary>
public interface ICsvParser
{
    /// <summary>Without an encoding, the file is read as UTF-8.</summary>
    Table LoadFromPath(string path, Delimiter delimiter = Delimiter.Auto, Encoding? encoding = null);

    /// <summary>The task carries every failure, and may complete on another thread than the loop's.</summary>
    Task<Table> LoadFromPathAsync(string path, Delimiter delimiter = Delimiter.Auto, Encoding? encoding = null);

    Table Parse(string data, Delimiter delimiter);
}
