namespace tqsdk;

/// <summary>What the SDK is to know on iOS. It holds nothing yet, and the library's record of it stays empty.</summary>
public sealed class iOSConfig;
