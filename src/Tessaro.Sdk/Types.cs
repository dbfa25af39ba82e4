namespace tqsdk;

public static class Types
{
    public const string CHECKPOINT_KEY_LEVEL_NAME = "level_name";
    public const string CHECKPOINT_KEY_LEVEL_STATUS = "level_status";

    public static string toString(LevelStatus levelStatus) => levelStatus switch
    {
        LevelStatus.Won => "won",
        LevelStatus.Lost => "lost",
        LevelStatus.Skipped => "skipped",
        _ => "unknown",
    };
}
