namespace Brindlecove.Velmora.MiniGames.Solitaire;

public delegate void ScoreHandler(Vector2 position, int points, int comboBonus);
