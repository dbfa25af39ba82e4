using System.Globalization;

namespace Velmora.Bake.Sound;

/// <summary>
/// One sound or tune, read from lines of these kinds:
/// <code>
/// tempo 90                                 beats a minute; 60 unless given, so that beats are seconds
/// room 0.3                                 how much reverberation
/// phrase A  G4:1 B4 D5:2                   a name for some notes or chords, used as $A
/// play flute 0.8 0  G4:1 - C5+E5 G5>G6     instrument, gain, pan, notes; a length holds until the next, "-" is a rest
/// pick guitar 0.5 0.3 3 0.5 0213*.  G Em   instrument, gain, pan, octave, step, pattern, and a chord for each round of it
/// </code>
/// In a pattern a digit is that tone of the chord counted upwards, "*" strums it and "." waits. Bar lines are for the reader.
/// </summary>
public sealed class Score
{
    private const double StrumGap = 0.014;

    private readonly Dictionary<string, string[]> phrases = [];
    private double beat = 1;

    public List<Note> Notes { get; } = [];
    public double Room { get; private set; }

    public void Read(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(word => word != "|")
            .SelectMany(word => word[0] == '$' ? phrases[word[1..]] : [word]).ToArray();
        switch (words)
        {
            case ["tempo", var tempo]:
                beat = 60 / Number(tempo);
                break;
            case ["room", var room]:
                Room = Number(room);
                break;
            case ["phrase", var name, .. var body]:
                phrases[name] = body;
                break;
            case ["play", var instrument, var gain, var pan, .. var notes]:
                Play(Voice(instrument, gain, pan), notes);
                break;
            case ["pick", var instrument, var gain, var pan, var octave, var step, var pattern, .. var chords]:
                Pick(Voice(instrument, gain, pan), octave, Number(step) * beat, pattern, chords);
                break;
            default:
                throw new FormatException("The line is none of tempo, room, phrase, play and pick.");
        }
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static Note Voice(string instrument, string gain, string pan) =>
        new(Instrument.Named(instrument), 0, 0, 0, 0, Number(gain), Number(pan));

    private static double Hertz(string pitch, int semitonesUp = 0)
    {
        var step = "C.D.EF.G.A.B".IndexOf(pitch[0]) is >= 0 and var index ? index : throw new FormatException($"'{pitch}' is no pitch.");
        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, (step + accidental + semitonesUp + 12 * Number(pitch[^1..]) - 57) / 12);
    }

    private void Play(Note voice, string[] notes)
    {
        var (time, length) = (0.0, beat);
        foreach (var parts in notes.Select(note => note.Split(':')))
        {
            length = parts.Length > 1 ? Number(parts[1]) * beat : length;
            Notes.AddRange(parts[0].Split('+').Where(pitch => pitch != "-").Select(pitch => pitch.Split('>'))
                .Select(slide => voice with { Start = time, Length = length, From = Hertz(slide[0]), To = Hertz(slide[^1]) }));
            time += length;
        }
    }

    private void Pick(Note voice, string octave, double step, string pattern, string[] chords)
    {
        var steps = from chord in chords from mark in pattern select (chord, mark);
        foreach (var (index, (chord, mark)) in steps.Index().Where(entry => entry.Item.mark != '.' && entry.Item.chord != "-"))
        {
            int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
            foreach (var (order, tone) in (mark == '*' ? [0, 1, 2, 3] : new[] { mark - '0' }).Index())
            {
                // Roots from F up are taken an octave lower, which keeps all chords in one range.
                var root = chord.TrimEnd('m') + octave;
                var pitch = Hertz(root, triad[tone % 3] + 12 * (tone / 3) - ("FGAB".Contains(root[0]) ? 12 : 0));
                var gain = voice.Gain * (index % pattern.Length == 0 ? 1 : 0.8) * (mark == '*' ? 0.55 : 1);
                var start = index * step + order * StrumGap;
                Notes.Add(voice with { Start = start, Length = 2.5 * step, From = pitch, To = pitch, Gain = gain });
            }
        }
    }
}
