/*
 * Tells how a level ended; Checkpoint.levelFinish stores it as text.
 */
namespace tqsdk;

public enum LevelStatus
{
    Unknown = 0,
    Won = 1,
    Lost = 2,
    Skipped = 3,
}
