/*
 * Builds the main map on the shared card map: it puts two collection totals in the bottom bar,
 * adds the rate-us part under the scene, and gives them to the controller with a card factory.
 */
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    public static void Map(Node scene)
    {
        var view = CardMap<Views.Map>(scene, "map_layout", "TOTAL_SCORE", out var title);
        var totals = view.panelBottom.Cluster(Anchor.Right);
        view.title = title;
        view.panelSpecialItems = Total<PanelSpecialItems>("shield");
        view.panelBonusItems = Total<PanelBonusItems>("robot");
        var rateUs = scene.AddChild("rate us").Add(new RateUs());
        scene.Controller(new Controllers.Map { mapView = view, cardPrefab = SceneCard, rateUs = rateUs });

        T Total<T>(string kind)
            where T : PanelItems, new()
        {
            // The kind makes both names: "shield" gives a node "shields" and the picture
            // "Characters/shield".
            var panel = totals.Collection<T>($"{kind}s", $"Characters/{kind}", icons: 1);
            panel.Node.Sized(390, 116);
            panel.label.Sized(280, 80).FontSize = 54;
            panel.emptyIcons[0].Wash = Color.Clear;
            return panel;
        }
    }
}
