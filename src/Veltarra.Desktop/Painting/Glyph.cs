namespace Veltarra.Desktop.Painting;

/// <param name="Advance">In ems.</param>
internal readonly record struct Glyph(Typeface Face, int Index, float Advance)
{
    public float KerningAfter(Glyph previous) => previous.Face == Face ? Face.Kerning(previous.Index, Index) : 0;
}
