namespace Brindlecove.Velmora.Core;

/// <summary>The screens' scenes. Locations and mini-games are named by the catalogues.</summary>
public static class SceneNames
{
    public const string StartUp = "startUp";
    public const string Splash = "splash";
    public const string Main = "main";
    public const string Title = "title";
    public const string MapBack = "mapBack";
    public const string MainMenu = "mainMenu";
    public const string Map = "map";
    public const string BonusMap = "bonusMap";
    public const string Greetings = "greetings";
    public const string Postcard = "postcard";
    public const string Finale = "finale";
}
