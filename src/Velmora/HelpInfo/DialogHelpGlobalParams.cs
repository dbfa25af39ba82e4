using System.Globalization;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.HelpInfo;

/// <summary>Lets help texts quote the sequence timing of each difficulty, as {SEQUENCE_EASY} and so on.</summary>
public sealed class DialogHelpGlobalParams(SequenceTimings sequenceTimings) : Component, IParameterSource
{
    public string? GetParameterValue(string name) => Enum.GetValues<Difficulty>()
        .Where(difficulty => name == $"SEQUENCE_{difficulty.ToString().ToUpperInvariant()}")
        .Select(difficulty => sequenceTimings.GetTimingForDifficulty((int)difficulty).ToString(CultureInfo.InvariantCulture))
        .FirstOrDefault();

    protected override void OnEnabled() => Engine.Translator.GlobalParameters.Add(this);

    protected override void OnDisabled() => Engine.Translator.GlobalParameters.Remove(this);
}
