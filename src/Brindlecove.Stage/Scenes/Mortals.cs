using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Stage.Scenes;

public static class Mortals
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };
}
