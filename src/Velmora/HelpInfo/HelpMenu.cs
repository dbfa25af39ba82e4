namespace Brindlecove.Velmora.HelpInfo;

/// <summary>One entry of the help tree. Its asset name is the id under which its openings are counted.</summary>
public sealed class HelpMenu : Asset
{
    public const string Folder = "Help/Menus";

    /// <summary>Its tab reads "HELP_MENU_" + this.</summary>
    public string TextId { get; init; } = "";

    /// <summary>The pages shown while it is selected.</summary>
    public IReadOnlyList<HelpPageInfo> Panel { get; init; } = [];

    public List<HelpMenu> SubMenus { get; init; } = [];

    public static HelpMenu? Load(string helpId) => Engine.Current.Resources.Load<HelpMenu>($"{Folder}/{helpId}");
}
