namespace Veltarra.Engine.Ui;

/// <summary>What the open tags say of a piece of text. Whatever they leave open is the label's.</summary>
/// <param name="Scale">Of the label's size.</param>
internal readonly record struct TextStyle(Color? Color, float Scale, FontWeight Weight);
