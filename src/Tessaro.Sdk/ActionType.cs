namespace tqsdk;

/// <summary>What the SDK would do at a checkpoint.</summary>
public enum ActionType : byte
{
    None = 0,
    OpenTQApp = 1,
    ShowWebView = 2,
    ShowAd = 3,
    ShowAdPrivacyOptions = 4,
    OpenURL = 5,
    ShowAppOverlay = 6,
    RequestReview = 7,
    Logout = 10,
}
