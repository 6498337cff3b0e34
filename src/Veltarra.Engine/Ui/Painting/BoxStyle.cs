namespace Veltarra.Engine.Ui;

/// <summary>The look of a rounded box, which is sharp at any size. Whatever is left unset is not drawn.</summary>
public readonly record struct BoxStyle
{
    public Color Fill { get; init; }

    /// <summary>Makes the fill a gradient, from <see cref="Fill"/> at the top to this at the bottom.</summary>
    public Color? FillEnd { get; init; }

    /// <summary>The gradient runs from left to right instead.</summary>
    public bool Sideways { get; init; }

    /// <summary>Of the corners. Half the shorter side or more gives a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Border { get; init; }

    /// <summary>The border lies inside the edge, over the fill.</summary>
    public float BorderWidth { get; init; }

    /// <summary>A halo or, if dark, a shadow. It lies outside the edge only, so a translucent fill stays clean.</summary>
    public Color Glow { get; init; }

    /// <summary>The distance over which the glow fades to nothing.</summary>
    public float GlowSize { get; init; }

    public BoxStyle Tinted(Color tint) =>
        this with
        {
            Fill = Fill * tint,
            FillEnd = FillEnd * tint,
            Border = Border * tint,
            Glow = Glow * tint,
        };
}
