namespace Velmora.Workshop;

/// <summary>One of the workshop's commands. Every implementation is found at start.</summary>
public interface IVerb
{
    Command Describe();
}
