namespace Velmora.Headless;

/// <summary>What a test or a bot expected did not come about.</summary>
public sealed class DriverException(string message) : Exception(message);
