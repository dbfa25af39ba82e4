/*
 * Compares two sets found at run time, the concrete `IDialog<>` types from reflection and the
 * `MiniGame` modes from the game's resources, with what the rest of the solution provides for
 * them. Both tests build a bare game for its services and resources, turn whatever is lacking into
 * a sentence, and assert once at the end. One failing run therefore lists the faults together,
 * with the place to mend them where that is known.
 */
using Brindlecove.Velmora;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;
using Microsoft.Extensions.DependencyInjection;
using Velmora.Headless.Shots;

namespace Velmora.Tests.Core;

/// <summary>That a new dialog or mini-game has all that the others have, which nothing else would say in so many words.</summary>
public sealed class CoverageTests
{
    [Fact]
    public void Every_bound_dialog_has_a_shot_and_every_dialog_shot_opens_a_bound_dialog()
    {
        using var game = TestGame.Bare();
        var binding = game.Service<IServiceProviderIsService>();
        // A lookup lets several shots open the same dialog, and its `Contains` simply answers
        // false for a dialog without one.
        var shot = Shot.All.Where(shot => shot.Dialog is not null).ToLookup(shot => shot.Dialog!);
        // The open generic definition is compared because a dialog implements `IDialog<>` closed
        // over some type argument, so no single closed type would match.
        var dialogs = new[] { typeof(VelmoraGame).Assembly, typeof(CoverageTests).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IDialog<>)));

        // A dialog that is neither bound nor shot is no fault; only a mismatch between the two is.
        string[] faults =
        [
            .. dialogs.Where(binding.IsService).Where(dialog => !shot.Contains(dialog))
                .Select(dialog => $"{dialog.Name} is bound but has no shot: give it a Shot.OfDialog in tools/Velmora.Headless/Shots."),
            .. shot.Where(dialog => !binding.IsService(dialog.Key))
                .Select(dialog => $"{dialog.First().Name} opens {dialog.Key.Name}, which no installer binds: add it to DialogInstaller."),
        ];

        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Every_mini_game_has_its_scene_a_bot_a_list_of_layouts_on_each_map_and_help_pages()
    {
        using var game = TestGame.Bare();
        var resources = game.Engine.Resources;
        var modes = resources.List(GameMode.Folder).Select(resources.Load<GameMode>).OfType<GameMode>()
            .Where(mode => mode.GameModeType == GameModeType.MiniGame).ToList();
        var bots = MiniGameBot.All.Select(bot => bot.Mode).ToHashSet();

        // The property pattern `{ Count: > 0 }` fails for a missing resource as well as for an
        // empty one. The last spread checks the other way round, for a bot whose mode is not among
        // the mini-games.
        string[] faults =
        [
            .. modes.SelectMany(mode => new (bool Holds, string Fault)[]
            {
                (game.Engine.Scenes.Catalogue(mode.PlayScene) is not null, $"no template of SceneTemplates builds its scene '{mode.PlayScene}'"),
                (bots.Contains(mode.Name), "it has no MiniGameBot in tools/Velmora.Headless/Bots"),
                (resources.Load<GameModeLevels>($"Levels.SE/Main/{mode.Name}_levels") is { Count: > 0 }, "it has no layouts in Levels.SE/Main"),
                (resources.Load<PuzzleLevelInfo>($"Levels.SE/Bonus/{mode.Name}_levels") is { Count: > 0 }, "it has no layouts in Levels.SE/Bonus"),
                (mode.HelpMenu is { } menu && menu.SubMenus.Prepend(menu).Any(page => page.Panel.Count > 0), "its help menu has no pages"),
            }.Where(check => !check.Holds).Select(check => $"{mode.Name}: {check.Fault}.")),
            .. bots.Where(bot => !modes.Exists(mode => mode.Name == bot)).Select(bot => $"the bot of {bot} plays no mini-game."),
        ];

        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }
}
