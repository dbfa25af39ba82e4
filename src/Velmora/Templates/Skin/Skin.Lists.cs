using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Skin
{
    /// <summary>A well across a column, with rows that scroll up and down in it.</summary>
    public static UIScrollRect List(this Node column, string name, float height, float spacing)
    {
        var well = column.AddChild($"{name} well").Sized(column.Width, height);
        well.Panel("well");
        var list = well.Scroller(name, Axis.Vertical).Stretch(new Insets(0, 6, 0, 2));
        list.Content.Sized(well.Width, 0)
            .Add(new StackLayout(Axis.Vertical) { Spacing = spacing, Padding = new Insets(20), FitsHeight = true });
        return list;
    }

    /// <summary>A well across a column, with pages that slide through it, an arrow at each side and bullets below.</summary>
    public static HorizontalScrollSnap Pages(this Node column, float height)
    {
        const float arrow = 112;
        const float gap = 32;
        var pager = column.Column(column.Width, 24, name: "pager");
        var row = pager.Row(gap);
        var previous = row.IconButton("previous page", "left", size: arrow).GreysOut();
        var well = row.AddChild("well").Sized(column.Width - 2 * (arrow + gap), height);
        well.Panel("well");
        return well.Scroller("pages", Axis.Horizontal).Sized(well.Width - 8, height).Node.Add(new HorizontalScrollSnap
        {
            prevButton = previous.Button,
            nextButton = row.IconButton("next page", "right", size: arrow).GreysOut().Button,
            pagination = pager.Row(16, name: "bullets"),
            bulletPrefab = Bullet,
        });
    }

    private static UIToggleButton Bullet()
    {
        var bullet = new Node("bullet").Sized(48, 48);
        bullet.Picture("Skin/radio_box").Stretch();
        return bullet.Add(new UIToggleButton { selected = bullet.Picture("Skin/radio_mark").Stretch() });
    }
}
