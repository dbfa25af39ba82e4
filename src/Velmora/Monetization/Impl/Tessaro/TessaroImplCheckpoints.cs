using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using tqsdk;

namespace Brindlecove.Velmora.Monetization.Impl.Tessaro;

/// <summary>
/// Runs the game's checkpoints through the SDK, and shows its notices. Before the SDK is started they pass, and every query
/// says no. After the library has failed to start they fail with its error, but for the two whose callers would be stranded:
/// the level start passes, and the login query says no.
/// </summary>
public sealed class TessaroImplCheckpoints : BaseImplCheckpoints
{
    private static readonly ILog log = LogManager.GetLogger("TessaroImplCheckpoints");

    [Inject] private readonly TessaroSDK sdk = null!;
    [Inject] private readonly ConnectionManager connectionManager = null!;

    /// <summary>Asks again and again, until the SDK lets the game go on and has nothing more to say.</summary>
    public override async Task GameReady()
    {
        log.Method();
        while (await RunAndNotify(Checkpoint.gameReady()) is not { canProceed: true, shouldNotifyUser: false })
        {
            // A refusal may come at once, and asking again within the frame would freeze the window.
            await Wait.NextFrame;
        }
    }

    public override Task MainMenu() => Run(Logged(Checkpoint.mainMenu()));

    public override Task MapScene() => Run(Logged(Checkpoint.mapScene()));

    public override Task TqAppButton() => RunAndNotify(Logged(Checkpoint.tqAppButton()));

    /// <summary>
    /// A refusal with a notice is asked again once that is closed. One without leaves the player nothing to act on, and passes.
    /// </summary>
    public override async Task LevelStart(string levelName, int levelIndex)
    {
        log.Method("levelName {LevelName} levelIndex {LevelIndex}", levelName, levelIndex);

        // The level is loaded only after this, and nothing would take the player on from the map.
        if (!sdk.isStarted)
        {
            return;
        }

        CheckpointResult result;
        while ((result = await Run(Checkpoint.levelStart(levelName, GetCheckpointData(levelIndex)))) is
            {
                canProceed: false,
                shouldNotifyUser: true
            })
        {
            await ShowPopup(result);
        }

        if (!result.canProceed)
        {
            log.Log(LogType.Warning, "The level start was refused without a notice; the level starts all the same.");
        }
    }

    public override Task LevelFinish(string levelName, int levelIndex, bool isCompleted, bool isSkipped)
    {
        log.Method("levelName {LevelName} levelIndex {LevelIndex} isCompleted {IsCompleted} isSkipped {IsSkipped}",
            levelName, levelIndex, isCompleted, isSkipped);
        return RunAndNotify(Checkpoint.levelFinish(levelName, GetLevelStatus(isCompleted, isSkipped), GetCheckpointData(levelIndex)));
    }

    public override Task ContentFinish() => RunAndNotify(Logged(Checkpoint.contentFinish()));

    public override Task SupportButton() => RunAndNotify(Logged(Checkpoint.supportButton()));

    public override Task LoginButton() => RunAndNotify(Logged(Checkpoint.loginButton()));

    public override Task LogoutButton() => RunAndNotify(Logged(Checkpoint.logoutButton()));

    public override bool CanShowTqAppButton() => HasAction(Checkpoint.tqAppButton());

    // The options dialog asks while it opens, and would not open at all.
    public override bool CanShowLoginButton() => sdk.startFailure is null && HasAction(Checkpoint.loginButton());

    public override bool CanShowLogoutButton() => HasAction(Checkpoint.logoutButton());

    private static Checkpoint Logged(Checkpoint checkpoint, [CallerMemberName] string memberName = "")
    {
        log.Method(memberName);
        return checkpoint;
    }

    private static KeyValueMap GetCheckpointData(int levelIndex) =>
        new() { ["level_number"] = levelIndex.ToString(CultureInfo.InvariantCulture) };

    private static LevelStatus GetLevelStatus(bool isCompleted, bool isSkipped)
    {
        log.Method("isCompleted {IsCompleted}, isSkipped {IsSkipped}", isCompleted, isSkipped);
        return isSkipped ? LevelStatus.Skipped : isCompleted ? LevelStatus.Won : LevelStatus.Lost;
    }

    private bool HasAction(Checkpoint checkpoint)
    {
        var result = IsStarted() ? sdk.query(checkpoint) : new QueryResult(ActionType.None, ResultCode.NotInitialized);
        log.Method("result.expectedAction {ExpectedAction} result.resultCode {ResultCode} result.extraPayload {ExtraPayload}",
            result.expectedAction, result.resultCode, result.extraPayload);
        return result.expectedAction != ActionType.None;
    }

    private async Task<CheckpointResult> Run(Checkpoint checkpoint)
    {
        if (!IsStarted())
        {
            return new CheckpointResult(checkpoint.getId(), canProceed: true, resultCode: ResultCode.NotInitialized);
        }

        var answer = new TaskCompletionSource<CheckpointResult>();
        sdk.run(checkpoint, answer.SetResult);
        var result = await answer.Task;
        LogCheckpointResult(result);
        return result;
    }

    private async Task<CheckpointResult> RunAndNotify(Checkpoint checkpoint)
    {
        var result = await Run(checkpoint);
        if (result.shouldNotifyUser)
        {
            await ShowPopup(result);
        }

        return result;
    }

    /// <summary>Completes when the player has closed the notice.</summary>
    private async Task ShowPopup(CheckpointResult result)
    {
        log.Method("title '{NotificationTitle}' description '{NotificationDescription}'", result.notificationTitle,
            result.notificationDescription);
        var closed = new TaskCompletionSource();
        await connectionManager.Show(result.notificationTitle, result.notificationDescription, closed.SetResult);
        await closed.Task;
    }

    /// <summary>Throws what kept the library from starting. An SDK that has not started would never answer.</summary>
    private bool IsStarted()
    {
        if (sdk.startFailure is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        return sdk.isStarted;
    }

    private void LogCheckpointResult(CheckpointResult result)
    {
        log.Debug("result.checkpointId {CheckpointId}", result.checkpointId);
        log.Debug("result.resultCode {ResultCode}", result.resultCode);
        log.Debug("result.resultCode `{ResultCode}`", sdk.toHumanReadable(result.resultCode));
        log.Debug("result.canProceed {CanProceed}", result.canProceed);
        log.Debug("result.shouldNotifyUser {ShouldNotifyUser}", result.shouldNotifyUser);
        log.Debug("result.extraPayload {ExtraPayload}", result.extraPayload);
    }
}
