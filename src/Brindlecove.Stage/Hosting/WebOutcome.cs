namespace Brindlecove.Stage.Hosting;

public enum WebOutcome
{
    Success,
    ConnectionError,
    ProtocolError,

    /// <summary>The server answered, but what it sent could not be handled.</summary>
    DataProcessingError,
}
