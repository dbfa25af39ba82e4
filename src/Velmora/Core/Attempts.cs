using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Core;

public static class Attempts
{
    /// <summary>Runs a step whose failure must not strand the player, such as a call to the publisher. A failure is logged.</summary>
    /// <returns>False when it has failed.</returns>
    public static async Task<bool> Attempt(this ILog log, Func<Task> step)
    {
        try
        {
            await step();
            return true;
        }
        catch (Exception exception)
        {
            log.LogException(exception);
            return false;
        }
    }
}
