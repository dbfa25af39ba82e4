namespace Brindlecove.Monetization;

/// <summary>What the game tells and asks its publisher. A checkpoint may take any time: it ends when the game may go on.</summary>
public interface IMonetizationCheckpoints
{
    Task GameReady();

    Task MainMenu();

    Task MapScene();

    Task TqAppButton();

    Task LevelStart(string levelName, int levelIndex);

    Task LevelFinish(string levelName, int levelIndex, bool isCompleted, bool isSkipped);

    Task ContentFinish();

    Task SupportButton();

    Task PrivacyOptionsButton();

    Task LoginButton();

    Task LogoutButton();

    Task ManageMyData();

    Task ManageAccount();

    Task DeleteAccount();

    bool CanShowTqAppButton();

    bool CanShowLoginButton();

    bool CanShowLogoutButton();
}
