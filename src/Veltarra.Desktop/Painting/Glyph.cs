namespace Veltarra.Desktop.Painting;

/// <param name="Advance">In ems.</param>
/// <param name="Shift">In ems, with y up: how far from the pen the glyph is drawn, for one set in another way than its font's.</param>
internal readonly record struct Glyph(Typeface Face, int Index, float Advance, Vector2 Shift = default)
{
    public float KerningAfter(Glyph previous) => previous.Face == Face ? Face.Kerning(previous.Index, Index) : 0;
}
