namespace Velmora.Bake.Sound;

/// <summary>
/// Synthesises content/audio. Each "[name]" in a file begins a <see cref="Score"/>, baked into a folder named after the file.
/// </summary>
public sealed class SoundStep(Workspace workspace) : IStep
{
    public IReadOnlyList<string> CodeFolders => ["Sound"];

    public IEnumerable<string> Sources => workspace.Files("audio", "*.score");

    public IEnumerable<Job> Plan(string source)
    {
        var folder = Path.GetFileNameWithoutExtension(source);
        var pieces = new List<(string Name, Score Score, List<string> Lines)>();
        foreach (var (index, line) in File.ReadLines(source).Index().Where(line => line.Item.Length > 0 && line.Item[0] != '#'))
        {
            if (line is ['[', .. var name, ']'])
            {
                pieces.Add((name, new Score(), []));
                continue;
            }

            try
            {
                pieces[^1].Score.Read(line);
                pieces[^1].Lines.Add(line);
            }
            catch (Exception exception) when (exception is FormatException or KeyNotFoundException or ArgumentException)
            {
                throw new ContentException(source, exception.Message, index + 1);
            }
        }

        return pieces.Select(piece => new Job($"{folder}/{piece.Name}", source, string.Join('\n', piece.Lines), output =>
            output.Write($"{folder}/{piece.Name}{Brindlecove.Stage.Audio.PackedSound.Ending}", Studio.Record(piece.Score, isMusic: folder == "Music"))));
    }
}
