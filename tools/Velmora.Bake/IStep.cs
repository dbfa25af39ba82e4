namespace Velmora.Bake;

/// <summary>A kind of content. Each of its sources gives any number of jobs.</summary>
public interface IStep
{
    /// <summary>The folders of this tool whose code shapes the results, so that changing it bakes them again.</summary>
    IReadOnlyList<string> CodeFolders => [];

    IEnumerable<string> Sources { get; }

    IEnumerable<Job> Plan(string source);
}
