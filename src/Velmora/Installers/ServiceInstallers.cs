using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.Templates;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Installers;

/// <summary>The objects that live for the whole run.</summary>
public static class ServiceInstallers
{
    /// <summary>Puts them under a node, and gives the installers that bind them.</summary>
    public static IInstaller[] Assemble(Node services)
    {
        services.Add(new DebugCheats());
        services.Add(new DialogHelpGlobalParams(Engine.Current.Resources.Require<SequenceTimings>(SequenceTimings.ResourcePath)));
        var dialogs = services.Screen("dialogs", Layers.Dialogs);
        var overlays = services.Screen("overlays", Layers.Overlays);
        ConsoleTemplate.Build(services.Screen("console", Layers.Console));
        return
        [
            new MainInstaller(
                services.Add(new App()),
                services.Add(new PlayerProfiles()),
                services.Add(ServiceSettings.ResolutionManager()),
                services.Add(new BackKeyHandler())),
            new AudioInstaller(
                Sounds(services, "Music", MusicPlayer.Parameter).Add(ServiceSettings.MusicPlayer()),
                Sounds(services, "Sounds", SfxPlayer.Parameter).Add(new SfxPlayer())),
            new GameInstaller(
                services.Add(new AchievementsManager()), services.Add(new TransitionManager()), services.Add(new GameManager())),
            new UserInterfaceInstaller
            {
                UiCanvas = dialogs.Add(new UICanvas()),
                DialogManager = dialogs.Add(ServiceSettings.DialogManager(Overlays.Blur(dialogs))),
                TooltipManager = overlays.Add(new TooltipManager(Overlays.Tooltip(overlays))),
                LoadingProgressManager = Overlays.LoadingBar(overlays),
                BusyIndicator = Overlays.Spinner(overlays),
                ConnectionManager = Overlays.MessagePanel(overlays),
                ScoreFloatManager = services.Screen("floats", Layers.Floats).Add(ServiceSettings.ScoreFloatManager()),
            },
        ];
    }

    private static Node Sounds(Node services, string folder, string bus)
    {
        var player = services.AddChild(folder);
        foreach (var clip in Engine.Current.Resources.List(folder).Select(Engine.Current.Resources.Load<AudioClip>).OfType<AudioClip>())
        {
            player.AddChild(clip.Name).Add(new AudioSource(clip, bus));
        }

        return player;
    }
}
