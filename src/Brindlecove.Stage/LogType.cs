/*
 * Classifies the lines that Journal hands to its listeners.
 */
namespace Brindlecove.Stage;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
