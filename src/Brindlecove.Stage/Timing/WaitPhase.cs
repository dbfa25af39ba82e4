namespace Brindlecove.Stage.Timing;

internal enum WaitPhase
{
    FixedStep,
    Completion,
    Time,
    EndOfFrame,
}
