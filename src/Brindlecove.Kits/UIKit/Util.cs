using System.Runtime.CompilerServices;
using Brindlecove.LogKit;

namespace Brindlecove.UIKit;

public static class Util
{
    private static readonly ILog log = LogManager.GetLogger("Util");

    /// <summary>The hosts of phones that have been asked, each once for its run.</summary>
    private static readonly ConditionalWeakTable<IHost, object> asked = [];

    /// <summary>In pixels; 0 where there is no such bar. The host asks the system once and keeps the answer.</summary>
    public static int GetCachedNavigationBarLandscapeSize()
    {
        var host = Engine.Current.Host;
        if (host.Device.IsMobile && asked.TryAdd(host, host))
        {
            log.LogMethod("GetNavigationBarLandscapeSize");
        }

        return host.Device.NavigationBarSize;
    }
}
