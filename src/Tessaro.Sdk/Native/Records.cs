namespace tqsdk.Native;

// The library's records, byte for byte. A text is a pointer to NUL-terminated UTF-8, and a flag one byte.
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CConfig
{
    public nint defaultAppConfig;
    public nint ios;
    public nint languageCode;
    public byte gdprFlowEnabled;
    public byte consentFlowEnabled;
    public byte debugMode;
    public LogLevel logLevel;
    public LogLevel crashReportLogLevel;
    public nint onMessageLogged;
    public nint onInitialized;
    public nint onGlobalIdUpdated;
    public nint reserved;
    public nint onAudioChangeRequested;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CIOSConfig
{
    public nint displayLink;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CCheckpoint
{
    public CheckpointId id;
    public byte __pad0, __pad1, __pad2;

    /// <summary>Keys and values by turns.</summary>
    public nint data;

    public uint dataSize;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CCheckpointResult
{
    public CheckpointId checkpointId;
    public byte canProceed;
    public byte shouldNotifyUser;
    public ResultCode resultCode;
    public nint notificationTitle;
    public nint notificationDescription;
    public nint extraPayload;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CQueryResult
{
    public ActionType expectedAction;
    public ResultCode resultCode;
    public nint extraPayload;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CAccountInfo
{
    public nint id;
    public nint accessToken;
    public nint refreshToken;
    public nint email;
    public byte emailValidated;
    public byte __pad0, __pad1, __pad2;
    public nint name;
}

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
