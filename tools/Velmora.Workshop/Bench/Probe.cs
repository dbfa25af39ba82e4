using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;
using Velmora.Headless.Bots;
using Velmora.Headless.Shots;

namespace Velmora.Workshop.Bench;

public enum Probe
{
    BareWindow,
    FirstFrame,
    BareLoop,
    Level,
    ManyLevels,
    Rest,
    Memory,
}
