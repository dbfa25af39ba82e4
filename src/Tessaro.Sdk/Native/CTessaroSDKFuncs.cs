namespace tqsdk.Native;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public unsafe struct CTessaroSDKFuncs
{
    public delegate* unmanaged<nint, void> initialize;
    public delegate* unmanaged<nint, byte> setLanguage;
    public delegate* unmanaged<byte> isPrivacyOptionsFormRequired;
    public delegate* unmanaged<nint, void> showPrivacyOptionsForm;
    public delegate* unmanaged<byte> isLoggedIn;
    public delegate* unmanaged<nint> getAccountInfo;
    public delegate* unmanaged<nint, nint> query;
    public delegate* unmanaged<nint, nint, void> run;

    /// <summary>Its parameters are pairs of texts, which lie in memory just as a checkpoint's data does.</summary>
    public delegate* unmanaged<nint, nint, uint, void> trackEvent;

    public delegate* unmanaged<nint, void> destroyCAccountInfo;
    public delegate* unmanaged<nint, void> destroyCQueryResult;
}
