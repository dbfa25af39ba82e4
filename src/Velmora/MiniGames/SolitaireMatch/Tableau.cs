using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.SolitaireMatch;

public sealed class Tableau : TableauBase
{
    public Action<Card>? OnSelected { get; set; }

    /// <summary>The pairs that can be taken.</summary>
    public List<(Card First, Card Second)> GetHints() => [.. PairSearch.PairsAmong(GetFaceUpCards(), MatchRule.GetIsMatch)];

    protected override void OnCreateCard(Card card) => card.HasHighlight = true;

    protected override void OnCardSelected(Card card) => OnSelected?.Invoke(card);
}
