namespace Brindlecove.Velmora.MiniGames.Solitaire;

/// <summary>Plays a card of the tableau, or draws one of the reserve, by its place in the layout's list.</summary>
public sealed record SolutionStep(int Index, bool IsTableau = false);
