/*
 * Describes the surface of a face in one immutable record: a colour, a finish, a glow and a gloss.
 * The named paints are built once, mostly through Of for lit surfaces and Lamp for shining ones,
 * and the same instances then serve whatever shapes use them. With, Plain and Shaded therefore
 * answer with an altered copy and leave the shared paint as it was.
 */
namespace Veltarra.Content.Models;

/// <summary>The fine detail that a four-cornered face is given when its shape is baked.</summary>
public enum Finish
{
    Plain,
    Panels,
    Greebles,
    Windows,
    Cells,
    Vents,
    Hazard,
}

/// <summary>How a face looks. Glow runs from 0, lit by the sun alone, to 1 and beyond, a lamp.</summary>
public sealed record Paint(Color Color, Finish Finish = Finish.Plain, float Glow = 0, float Gloss = 0.3f)
{
    public static Paint Hull { get; } = Of(0xC4CCD8, Finish.Panels);
    public static Paint Steel { get; } = Of(0x727E92, Finish.Panels);
    public static Paint Frame { get; } = Of(0x566074);
    public static Paint Dark { get; } = Of(0x2B3242);
    public static Paint Machinery { get; } = Of(0x4C566A, Finish.Greebles);
    public static Paint Windows { get; } = Of(0x323B50, Finish.Windows);
    public static Paint Vents { get; } = Of(0x5C667A, Finish.Vents);
    public static Paint Hazard { get; } = Of(0xF2B630, Finish.Hazard);
    public static Paint Gold { get; } = Of(0xE0A83C, Finish.Panels);
    public static Paint Solar { get; } = new(Color.Hex(0x2350B8), Finish.Cells, 0.2f, Gloss: 0.5f);
    public static Paint Glass { get; } = Lamp(0x1F8FD0, 0.3f);

    public static Paint Cyan { get; } = Lamp(0x4FD8FF);
    public static Paint Amber { get; } = Lamp(0xFFB347);
    public static Paint Molten { get; } = Lamp(0xFF6A1E);
    public static Paint Red { get; } = Lamp(0xFF3B3B);
    public static Paint Green { get; } = Lamp(0x4DFF9A);
    public static Paint Violet { get; } = Lamp(0xB45CFF);

    public Paint Plain => With(Finish.Plain);

    public static Paint Of(uint rgb, Finish finish = Finish.Plain) => new(Color.Hex(rgb), finish);

    public static Paint Lamp(uint rgb, float glow = 1.1f) => new(Color.Hex(rgb), Glow: glow, Gloss: 1);

    public Paint With(Finish finish) => this with { Finish = finish };

    /// <summary>
    /// Scales the colour alone, so a lamp stays a lamp: Amber.Shaded(0.8f) has a dimmer colour but
    /// keeps its glow of 1.1 and its gloss of 1.
    /// </summary>
    public Paint Shaded(float brightness) => this with { Color = Color * brightness };
}
