namespace Brindlecove.UIKit;

public static class Util
{
    /// <summary>In pixels; 0 where there is no such bar. The host asks the system once and keeps the answer.</summary>
    public static int GetCachedNavigationBarLandscapeSize() => Engine.Current.Host.Device.NavigationBarSize;
}
