namespace Brindlecove.Stage.Hosting;

public enum WebOutcome
{
    Success,
    ConnectionError,
    ProtocolError,
}
