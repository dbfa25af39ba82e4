namespace tqsdk;

public readonly record struct QueryResult(ActionType expectedAction, ResultCode resultCode, string? extraPayload = null);
