using System.Runtime.CompilerServices;
using Brindlecove.LogKit;
using Brindlecove.Monetization;

namespace Brindlecove.Velmora.Monetization.Impl;

/// <summary>Checkpoints without a publisher: each is logged and complete at once.</summary>
public class BaseImplCheckpoints : Component, IMonetizationCheckpoints
{
    private static readonly ILog log = LogManager.GetLogger("BaseImplCheckpoints");

    public virtual Task GameReady() => Pass();

    public virtual Task MainMenu() => Pass();

    public virtual Task MapScene() => Pass();

    public virtual Task TqAppButton() => Pass();

    public virtual Task LevelStart(string levelName, int levelIndex) =>
        Pass("levelName {LevelName} levelIndex {LevelIndex}", levelName, levelIndex);

    public virtual Task LevelFinish(string levelName, int levelIndex, bool isCompleted, bool isSkipped) =>
        Pass("levelName {LevelName} levelIndex {LevelIndex} isCompleted {IsCompleted} isSkipped {IsSkipped}",
            levelName, levelIndex, isCompleted, isSkipped);

    public virtual Task ContentFinish() => Pass();

    public virtual Task SupportButton() => Pass();

    public virtual Task PrivacyOptionsButton() => Pass();

    public virtual Task LoginButton() => Pass();

    public virtual Task LogoutButton() => Pass();

    public virtual Task ManageMyData() => Pass();

    public virtual Task ManageAccount() => Pass();

    public virtual Task DeleteAccount() => Pass();

    public virtual bool CanShowTqAppButton() => Allow();

    public virtual bool CanShowLoginButton() => Allow();

    public virtual bool CanShowLogoutButton() => Allow();

    private static Task Pass([CallerMemberName] string line = "")
    {
        log.Method(line);
        return Task.CompletedTask;
    }

    private static Task Pass(string template, params object?[] values)
    {
        log.Method(template, values);
        return Task.CompletedTask;
    }

    private static bool Allow([CallerMemberName] string line = "")
    {
        log.Method(line);
        return true;
    }
}
