/*
 * Builds the scenes of two card games that share a table, a card and a set of timings. Each public
 * method first calls Table for the frame, counters and undo button, then fills the board with its
 * own piles and tableau, and last gives everything to a controller. Cards are not made here: the
 * controller receives the Card method and calls it for each card it wants. Piles that must work
 * together are linked by passing the same instance to each of them.
 */
using Brindlecove.Velmora.MiniGames.Solitaire;
using Brindlecove.Velmora.MiniGames.Solitaire.Solver;
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.MiniGames.SolitaireMatch;
using PairTableau = Brindlecove.Velmora.MiniGames.SolitaireMatch.Tableau;
using PeaksTableau = Brindlecove.Velmora.MiniGames.Solitaire.Tableau;

namespace Brindlecove.Velmora.Templates;

public static class CardGameTemplates
{
    private const string Art = "MiniGames/Cards";
    /// <summary>
    /// Shared by the wastepile and both undo piles, so that a card flies equally fast to any of
    /// them.
    /// </summary>
    private const float FlightTime = 0.32f;
    private const float FlipTime = 0.24f;

    public static Vector2 CardSize => new(212, 296);

    /// <summary>
    /// Looked up anew at each read; nothing is cached here.
    /// </summary>
    private static CardDeck Deck => Engine.Current.Resources.Require<CardDeck>($"{Art}/deck");

    public static void Solitaire(Node scene)
    {
        var frame = Table(scene, "GAMEMODE_SOLITAIRE", "SOLITAIRE_RESERVE", "MOVES", "SOLITAIRE_RULE");
        // Made before the controller because the tableau, the reserve and the controller must all
        // hold this same instance.
        var wastepile = Place(frame.Board, "wastepile", 250, -405)
            .Add(new Wastepile { moveDuration = FlightTime, flipDuration = FlipTime });
        // The match, combo and remainder scores come from Solution in the solver's namespace
        // instead of being written here, so a change there reaches the table as well.
        scene.Controller(new Controllers.Solitaire
        {
            solitaireView = frame.View,
            layout = Engine.Current.Resources.Require<SolitaireLayout>("MiniGames/Solitaire/solitaire_00"),
            cardTemplate = Card,
            deck = Deck,
            wastepile = wastepile,
            tableau = Tableau(frame.Board, new PeaksTableau
            {
                wastepile = wastepile,
                matchScore = Solution.MatchScore,
                comboBonusInc = Solution.ComboBonusInc,
            }),
            reserve = frame.Board.AddChild("reserve").At(-50, -405).Add(new Reserve
            {
                wastepile = wastepile,
                moveDuration = 0.3f,
                moveDelay = 0.02f,
                flipDuration = FlipTime,
                scaleDuration = 0.14f,
                countDelay = 0.8f,
                spacing = 24,
                remainScore = Solution.RemainScore,
            }),
        });
    }

    public static void SolitaireMatch(Node scene)
    {
        var frame = Table(scene, "GAMEMODE_SOLITAIREMATCH", "SOLITAIREMATCH_CARDS", "SOLITAIREMATCH_PAIRS", "SOLITAIREMATCH_RULE");
        // Needed as a variable because both piles are made as its children before the UndoBox is
        // added to it. They stand 360 apart, so cards 296 high leave a gap of 64.
        var box = frame.Board.AddChild("undo box");
        scene.Controller(new Controllers.SolitaireMatch
        {
            solitaireView = frame.View,
            layout = Engine.Current.Resources.Require<SolitaireMatchLayout>("MiniGames/SolitaireMatch/solitaire_match_01"),
            cardTemplate = Card,
            deck = Deck,
            tableau = Tableau(frame.Board, new PairTableau()),
            cardPile = StockPile(frame.Board.AddChild("stock pile")),
            undoBox = box.Add(new UndoBox
            {
                undoPile1 = Place(box, "first cards", 0, 180).Add(new Pile { moveDuration = FlightTime }),
                undoPile2 = Place(box, "second cards", 0, -180).Add(new Pile { moveDuration = FlightTime }),
            }),
            matchScore = 1400,
        });
    }

    /// <summary>
    /// The terms are parameters because the two games count different things in the same two
    /// counters: reserve and moves in one, cards and pairs in the other.
    /// </summary>
    private static MiniGameFrame<Views.SolitaireBase> Table(
        Node scene, string title, string remainTerm, string matchesTerm, string ruleTerm)
    {
        var frame = new MiniGameFrame<Views.SolitaireBase>(scene, title);
        var (view, felt) = (frame.View, frame.Board.AddChild("table").Sized(2500, 1264));
        // Under the place marks, which have -1, and so under the cards, which keep the default
        // order.
        felt.SortingOrder = -2;
        felt.Panel("felt");
        felt.Picture($"{Art}/emblem");
        view.panelRemain = frame.Counters.Counter("remain", remainTerm, 260);
        view.panelMatches = frame.Counters.Counter("matches", matchesTerm, 260);
        view.panelBottom.Node.Text(ruleTerm, TextRole.Caption, 44).At(350, 0).Sized(1160, 120);
        view.undoButtonContainer = frame.AddAction("undo", "back").GreysOut();

        // The time and goal counters join the group that holds the menu button. This relies on the
        // frame having placed that button already.
        var goals = view.menuButtonContainer.Node.Parent!;
        view.panelSolitaireTime = goals.Counter<Views.PanelMiniGameTime>("time", "TIME", 260);
        view.panelSolitaireMinScore = goals.Counter("goal", "SOLITAIRE_MIN_SCORE", 300);
        return frame;
    }

    /// <summary>
    /// Sets the timings common to both games on the tableau it is given, then attaches it. A
    /// caller's own values for these six fields would be overwritten; other fields, such as the
    /// scores in Solitaire, are kept.
    /// </summary>
    private static T Tableau<T>(Node board, T tableau)
        where T : TableauBase
    {
        (tableau.moveDuration, tableau.rotateDuration, tableau.moveDelay) = (0.3f, 0.12f, 0.035f);
        (tableau.flipDuration, tableau.flipDurationFast, tableau.stepDelay) = (FlipTime, 0.14f, 0.04f);
        return board.AddChild("tableau").Add(tableau);
    }

    /// <summary>
    /// Each pile gets its own child node. No positions are set here, so all four start at the stock
    /// pile's origin.
    /// </summary>
    private static CardPile StockPile(Node node) => node.Add(new CardPile
    {
        stockPile = node.AddChild("stock").Add(new Pile()),
        reservePile1 = node.AddChild("reserve 1").Add(new Pile()),
        reservePile2 = node.AddChild("reserve 2").Add(new Pile()),
        reservePile3 = node.AddChild("reserve 3").Add(new Pile()),
        spacing = 2,
    });

    /// <summary>A node for a pile, over a mark on the felt.</summary>
    private static Node Place(Node parent, string name, float x, float y)
    {
        // The mark is a sibling of the pile's node, not its child, so moving the pile later would
        // leave the mark behind.
        parent.Picture($"{Art}/place").At(x, y).Node.SortingOrder = -1;
        return parent.AddChild(name).At(x, y);
    }

    /// <summary>
    /// Makes one new card with no rank or suit pictures chosen; those frames are empty until they
    /// are filled from elsewhere.
    /// </summary>
    private static Card Card()
    {
        var node = new Node("card").Sized(CardSize.X, CardSize.Y);
        node.Add(new BoxCollider());
        var card = node.Add(new Card
        {
            shadow = node.Picture($"{Art}/shadow").Node,
            rank = node.Frame("rank"),
            suit = node.Frame("suit"),
            back = node.Picture($"{Art}/back_red"),
            hint = node.HintGlow(faintest: 0.5f),
            selected = node.Picture($"{Art}/selected").Node,
            highlight = node.Picture($"{Art}/highlight").Node,
            shakeDuration = 0.35f,
            shakeStrength = new Vector2(18, 0),
            vibrato = 3,
        });
        // One chained assignment turns off all four. The back is left on, so a new card starts
        // face down and without marks; the face shows only once rank and suit are enabled.
        card.selected.IsActive = card.highlight.IsActive = card.rank.Enabled = card.suit.Enabled = false;
        return card;
    }
}
