namespace Brindlecove.Stage.Localization;

/// <summary>Supplies parameters that any text may use.</summary>
public interface IParameterSource
{
    string? GetParameterValue(string name);
}
