namespace Veltarra.Engine.Ui;

/// <summary>What the open tags say of a piece of text. Whatever they leave open is the label's.</summary>
/// <param name="Scale">Of the label's size.</param>
internal readonly record struct TextStyle(Color? Color, float Scale, FontWeight Weight)
{
    // Field by field: the general comparer of an optional colour took milliseconds to make, at the first label shown.
    public bool Equals(TextStyle other) => Color == other.Color && Scale.Equals(other.Scale) && Weight == other.Weight;

    public override int GetHashCode() => HashCode.Combine(Color.HasValue, Color.GetValueOrDefault(), Scale, Weight);
}
