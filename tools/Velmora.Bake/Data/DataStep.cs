using System.Text.Json;

namespace Velmora.Bake.Data;

/// <summary>Copies the catalogues and layouts of content/levels, once they are known to be JSON.</summary>
public sealed class DataStep(Workspace workspace) : IStep
{
    public IEnumerable<string> Sources => workspace.Files("levels");

    public IEnumerable<Job> Plan(string source)
    {
        var (path, text) = (workspace.Relative("levels", source), File.ReadAllText(source));
        if (Path.GetExtension(source) == ".json")
        {
            JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true }).Dispose();
        }

        yield return new Job(path, source, text, output => output.Write(path, text));
    }
}
