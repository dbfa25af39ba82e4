using Velmora.Headless.Shots;

namespace Velmora.Tests.Examples.Shots;

/// <summary>The example dialog. The example mini-game's shots come with its bot.</summary>
public sealed class ExampleShots : IShotList
{
    public IEnumerable<Shot> Shots => [Shot.OfDialog<Controllers.DialogExample>("dialog_example", dialog => dialog.Load().Open())];
}
