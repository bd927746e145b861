namespace Glyphfall.Engine;

public enum HttpResult
{
    InProgress,
    Success,

    /// <summary>No connection could be made, or no answer came in time.</summary>
    ConnectionError,

    /// <summary>The answer has an error status.</summary>
    ProtocolError,

    /// <summary>An answer came, but it could not be read.</summary>
    DataProcessingError,
}
