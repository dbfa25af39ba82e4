namespace Brindlecove.Stage.Text;

/// <summary>Rich text in its node's rectangle. It is laid out again only when something that shapes it has changed.</summary>
public sealed partial class Label(Font font) : Graphic, ILayout
{
    private Dictionary<string, string>? parameters;
    private string text = "";
    private string? term;
    private bool isTermStale;
    private TextLayout? layout;
    private (string, bool, Font, FontStyle) shapedFor;
    private (float, float, bool, Vector2, Vector2, Vector2) brokenFor;

    /// <summary>What is shown. Setting it ends the binding to a <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (isTermStale)
            {
                (text, isTermStale) = (Engine.Translator.Translate(term!, parameters), false);
            }

            return text;
        }

        set => (text, term, isTermStale) = (value, null, false);
    }

    /// <summary>The term whose translation is shown, in whatever language is current.</summary>
    public string? Term
    {
        get => term;
        set => (term, isTermStale) = (value, value is not null);
    }

    /// <summary>Shows the text exactly as it is, markup and all: for anything a player has typed.</summary>
    public bool IsLiteral { get; set; }

    public Font Font { get; set; } = font;
    public FontStyle Style { get; set; }
    public TextMaterial? Material { get; set; }

    /// <summary>The size of the text when it fits.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node as tall as the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The size of the text at its full font size, without wrapping.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var free = new TextLayout(Text, IsLiteral, Font, Style);
            free.Break(FontSize, float.PositiveInfinity);
            return free.Size;
        }
    }

    /// <summary>The area that the text covers as it is drawn, in the node's own units.</summary>
    public Rect TextBounds =>
        Layout.Size is var size ? Rect.FromCenter(Node.Rect.Center + (Node.Size - size) * (Alignment - Anchor.Center), size) : default;

    /// <summary>True when the text does not fit even at its smallest size.</summary>
    public bool IsOverflowing => !Fits(Layout);

    /// <summary>The number of characters that are no blanks.</summary>
    public int VisibleCharacterCount => Layout.Glyphs.Count(glyph => glyph.IsVisible);

    internal override bool Overflows => true;

    private TextLayout Layout
    {
        get
        {
            var shape = (Text, IsLiteral, Font, Style);
            if (layout is null || shape != shapedFor)
            {
                (layout, shapedFor, brokenFor) =
                    (new TextLayout(Text, IsLiteral, Font, Style), shape, (float.NaN, 0, false, default, default, default));
            }

            var frame = (FontSize, MinFontSize, Wraps, Node.Size, Node.Pivot, Alignment);
            if (frame != brokenFor)
            {
                brokenFor = frame;
                Fit(layout);
                DropRuns();
            }

            return layout;
        }
    }

    /// <summary>Gives a value to a named parameter of the term, such as COUNT.</summary>
    public Label SetParameter(string name, object value)
    {
        (parameters ??= [])[name] = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        Retranslate();
        return this;
    }

    bool ILayout.Arrange()
    {
        var isChanged = FitsHeight && MathF.Abs(Node.Height - Layout.Size.Y) > 0.01f;
        if (isChanged)
        {
            Node.Height = Layout.Size.Y;
        }

        return isChanged;
    }

    protected internal override void OnCreated()
    {
        Engine.Translator.Changed += Retranslate;
        Engine.Layouts.Add(this);
    }

    protected internal override void OnDestroyed()
    {
        Engine.Translator.Changed -= Retranslate;
        DropRuns();
    }

    private void Retranslate() => isTermStale = term is not null;

    private bool Fits(TextLayout candidate)
    {
        // Lines have air above and below, so a little of that may stick out.
        var slack = candidate.FontSize * 0.2f;
        return !candidate.HasBrokenWord && candidate.Size.X <= Node.Width + 0.5f && (FitsHeight || candidate.Size.Y <= Node.Height + slack);
    }

    private void Fit(TextLayout candidate)
    {
        var width = Wraps ? Node.Width : float.PositiveInfinity;
        candidate.Break(FontSize, width);
        while (MinFontSize > 0 && candidate.FontSize > MinFontSize && !Fits(candidate))
        {
            candidate.Break(MathF.Max(MinFontSize, MathF.Floor(candidate.FontSize * 0.96f)), width);
        }
    }
}
