/*
 * Carries a checkpoint's outcome, compared by value; default(CheckpointResult) bypasses the
 * parameter defaults, such as ResultCode.Success.
 */
namespace tqsdk;

public readonly record struct CheckpointResult(
    CheckpointId checkpointId,
    bool canProceed,
    bool shouldNotifyUser = false,
    string? notificationTitle = null,
    string? notificationDescription = null,
    ResultCode resultCode = ResultCode.Success,
    string? extraPayload = null);
