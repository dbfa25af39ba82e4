/*
 * Identifies the moment a Checkpoint stands for; values are explicit and have gaps, so position
 * doesn't give the number.
 */
namespace tqsdk;

public enum CheckpointId : byte
{
    Unknown = 0,
    GameReady = 1,
    MainMenu = 2,
    MapScene = 3,
    LoginButton = 4,
    LogoutButton = 5,
    TQAppButton = 7,
    SupportButton = 8,
    PrivacyOptionsButton = 9,
    LevelStart = 13,
    LevelFinish = 14,
    ContentFinish = 15,
    DeleteAccount = 16,
    ManageAccount = 17,
    ManageMyData = 18,
}
