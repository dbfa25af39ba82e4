using tqsdk.Native;

namespace tqsdk;

/// <summary>
/// Takes the library's place where that is not installed, behind the same exports, records and rules of ownership, and
/// answering from another thread as the library may. It sends nothing anywhere, lets play go on, and has no account.
/// </summary>
public unsafe class StandIn : ILibrary
{
    private readonly Thunks thunks = new();
    private readonly Dictionary<string, nint> exports;
    private readonly Dictionary<nint, Arena> lent = [];
    private readonly Dictionary<ResultCode, byte[]> resultTexts = [];
    private readonly Func<string, string> translate;
    private readonly NativeHeap heap;

    /// <param name="translate">Gives the text of a term in the player's language, for the notices.</param>
    public StandIn(Func<string, string> translate, NativeHeap? heap = null)
    {
        (this.translate, this.heap) = (translate, heap ?? new NativeHeap());
        var table = Pinned(
            thunks.Of<Thunks.OfPointer>(config => Initialize(*(CConfig*)config)),
            thunks.Of<Thunks.PointerToByte>(_ => 1),
            thunks.Of<Thunks.ToByte>(() => LibWrapperHelper.Flag(IsPrivacyOptionsFormRequired)),
            thunks.Of<Thunks.OfPointer>(dismissed => Reply(() => ((delegate* unmanaged<byte, void>)dismissed)((byte)ResultCode.Success))),
            thunks.Of<Thunks.ToByte>(() => 0),
            thunks.Of<Thunks.ToPointer>(() => Lend(arena => arena.Record(default(CAccountInfo)))),
            thunks.Of<Thunks.PointerToPointer>(checkpoint => Query(((CCheckpoint*)checkpoint)->id)),
            thunks.Of<Thunks.OfTwoPointers>((checkpoint, callback) => Run(*(CCheckpoint*)checkpoint, callback)),
            thunks.Of<Thunks.OfEvent>((_, _, _) => { }),
            thunks.Of<Thunks.OfPointer>(TakeBack),
            thunks.Of<Thunks.OfPointer>(TakeBack));
        exports = new()
        {
            [ILibrary.FunctionsExport] = thunks.Of<Thunks.ToPointer>(() => AddressOf(table)),
            [ILibrary.ResultTextExport] = thunks.Of<Thunks.ByteToPointer>(code => ResultText((ResultCode)code)),
        };
    }

    protected virtual bool IsPrivacyOptionsFormRequired => false;

    public nint GetExport(string name) =>
        exports.TryGetValue(name, out var address) ? address : throw new EntryPointNotFoundException(name);

    protected virtual void Initialize(CConfig config)
    {
        if (config.onInitialized is not 0 and var initialized)
        {
            Reply(() => ((delegate* unmanaged<void>)initialized)());
        }
    }

    /// <summary>The answer to a checkpoint, given its keys and values by turns.</summary>
    protected virtual CheckpointResult Decide(CheckpointId id, IReadOnlyList<string?> data) => id switch
    {
        CheckpointId.LoginButton => Unavailable(id, "SDK_NO_LOGIN"),
        CheckpointId.SupportButton => Unavailable(id, "SDK_NO_SUPPORT"),
        _ => new CheckpointResult(id, canProceed: true),
    };

    /// <summary>
    /// Calls back from another thread. It waits for that, so that the frame of an answer never depends on the machine's load.
    /// </summary>
    protected virtual void Reply(Action answer)
    {
        var thread = new Thread(() => answer()) { Name = ILibrary.Name };
        thread.Start();
        thread.Join();
    }

    private static string Describe(ResultCode code) => code switch
    {
        ResultCode.Success => "Success",
        ResultCode.NotInitialized => "The SDK has not been initialized",
        ResultCode.NetworkError => "The network cannot be reached",
        ResultCode.AlreadyDisplayed => "It is being displayed already",
        ResultCode.PromotionNotAvailable => "No promotion is available",
        ResultCode.AdsDisabled => "Advertising is switched off",
        ResultCode.PlacementNotAvailable => "The placement is not available",
        ResultCode.CapReached => "It has been shown often enough",
        ResultCode.NotLoadedYet => "It has not been loaded yet",
        ResultCode.NoFill => "There is nothing to show",
        ResultCode.ConsentDialogError => "The consent dialog has failed",
        ResultCode.LogInDialogError => "The login dialog has failed",
        ResultCode.UserNotLoggedIn => "Nobody is logged in",
        ResultCode.CheckpointNotQueryable => "The checkpoint cannot be queried",
        ResultCode.CheckpointNotRunnable => "The checkpoint cannot be run",
        _ => "Unknown result",
    };

    private static T[] Pinned<T>(params ReadOnlySpan<T> items)
    {
        var array = GC.AllocateArray<T>(items.Length, pinned: true);
        items.CopyTo(array);
        return array;
    }

    private static nint AddressOf<T>(T[] pinned) => Marshal.UnsafeAddrOfPinnedArrayElement(pinned, 0);

    private nint ResultText(ResultCode code)
    {
        resultTexts.TryAdd(code, Pinned<byte>(System.Text.Encoding.UTF8.GetBytes(Describe(code) + '\0')));
        return AddressOf(resultTexts[code]);
    }

    private CheckpointResult Unavailable(CheckpointId id, string term) =>
        new(id, canProceed: true, shouldNotifyUser: true, translate("SDK_UNAVAILABLE"), translate(term), ResultCode.CheckpointNotRunnable);

    // Nobody is ever logged in, so logging in is the one thing on offer; the game labels its account button by this answer.
    private nint Query(CheckpointId id) => Lend(arena => arena.Record(new CQueryResult
    {
        expectedAction = id == CheckpointId.LoginButton ? ActionType.ShowWebView : ActionType.None,
        resultCode = ResultCode.Success,
        extraPayload = arena.Text(""),
    }));

    private void Run(CCheckpoint checkpoint, nint callback)
    {
        var data = new ReadOnlySpan<nint>((void*)checkpoint.data, (int)checkpoint.dataSize).ToArray();
        var result = Decide(checkpoint.id, Array.ConvertAll(data, LibWrapperHelper.ReadText));
        Reply(() =>
        {
            using var arena = new Arena(heap);
            ((delegate* unmanaged<nint, void>)callback)(arena.Record(new CCheckpointResult
            {
                checkpointId = result.checkpointId,
                canProceed = LibWrapperHelper.Flag(result.canProceed),
                shouldNotifyUser = LibWrapperHelper.Flag(result.shouldNotifyUser),
                resultCode = result.resultCode,
                notificationTitle = arena.Text(result.notificationTitle),
                notificationDescription = arena.Text(result.notificationDescription),
                extraPayload = arena.Text(result.extraPayload),
            }));
        });
    }

    private nint Lend(Func<Arena, nint> build)
    {
        var arena = new Arena(heap);
        var record = build(arena);
        lent[record] = arena;
        return record;
    }

    private void TakeBack(nint record)
    {
        lent.Remove(record, out var arena);
        arena?.Dispose();
    }
}
