namespace Brindlecove.Stage.Hosting;

public readonly record struct WebResult(WebOutcome Outcome, int StatusCode);
