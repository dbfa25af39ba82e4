namespace tqsdk.Native;

/// <summary>The SDK's native library, or what stands in for it.</summary>
public interface ILibrary
{
    const string Name = "tessarosdk";
    const string FunctionsExport = "TessaroSDK_Functions";
    const string ResultTextExport = "Types_toHumanReadableResultCode";

    nint GetExport(string name);
}
