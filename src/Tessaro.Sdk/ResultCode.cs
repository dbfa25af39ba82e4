namespace tqsdk;

public enum ResultCode : byte
{
    Unknown = 0,
    Success = 1,
    NotInitialized = 2,
    NetworkError = 3,
    AlreadyDisplayed = 4,
    PromotionNotAvailable = 5,
    AdsDisabled = 7,
    PlacementNotAvailable = 8,
    CapReached = 9,
    NotLoadedYet = 10,
    NoFill = 11,
    ConsentDialogError = 12,
    LogInDialogError = 13,
    UserNotLoggedIn = 14,
    CheckpointNotQueryable = 15,
    CheckpointNotRunnable = 16,
}
